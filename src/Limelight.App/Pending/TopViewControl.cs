/*
 * Offers no top view instance, so the instance methods are reachable only past a null check. The
 * static ticket methods work without one, and both play counts read 0.
 */
namespace Limelight.Pending;

public sealed class TopViewControl
{
    public static TopViewControl? Instance => null;
    public void RefreshHelpButton(bool isShow) { }
    public void Open() { }
    public void OnMoreAreaClose() { }
    public void TouchLockEnable(bool isEnabled) { }
    public void RefreshShareButton(bool isShown) { }
    public void ChangeCanvasCamera(bool isCamera) { }
    public void PlayConsumeTicket(int count, Action? callback) => callback?.Invoke();
    public void HideSceneLayout() { }
    public void ShowSceneLayout() { }
    public void UpdateScene(SCENE_TYPE sceneId) { }
    public static int GetPlayHeadphoneCount() => 0;
    public static int GetPlayMicCount() => 0;
    /// <summary>
    /// The callback runs inside the call, with no animation before it, so its effects are in place
    /// when the caller's next line runs.
    /// </summary>
    public static void PlayConsumeTicket(int count, int use, Action? callback) => callback?.Invoke();
    public static void PlayConsumeMicTicket(int count, int use, Action? callback) => callback?.Invoke();
    public static void SetSwitchPay(int type) { }
}
