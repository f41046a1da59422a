using Limelight.Features.Lobby;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Shell;

/// <summary>Shows one scene at a time beside the root object, and passes the Back key and suspensions on to it.</summary>
public static partial class SceneControl
{
    /// <summary>The bus key of the lock that holds while the scene is hidden.</summary>
    public const int SCREEN_LOCK = 7775;

    static readonly HashSet<string> updateNoticeState = [];
    static bool IsResumeStart;

    public static bool IsOpened { get; private set; }

    /// <summary>Grows with every request for a switch, so that a late result can tell that its scene is gone.</summary>
    public static int Generation { get; private set; }

    /// <summary>The current scene; during a switch, its target.</summary>
    public static SCENE_TYPE SceneId { get; private set; }

    /// <summary>The scene that Back returns to.</summary>
    public static SCENE_TYPE PrevSceneId { get; private set; }
    public static SceneObject? SceneObject { get; private set; }
    public static Scene? SceneInstance { get; private set; }
    public static bool IsSuspended { get; private set; }
    public static int HideCount { get; private set; }
    public static bool IsHideScene => HideCount > 0;
    public static bool IsEnableBackButton { get; set; }
    public static bool IsTutorialBackbuttonLock { get; set; }

    /// <summary>Set by scenes as they close. The unloading after a switch does not depend on it.</summary>
    public static bool IsUpdateGC { get; set; }

    static SceneView? CurrentView => SceneInstance?.SceneViewComponent.OrNull();

    static bool IsBackBlocked =>
        !IsEnableBackButton || IsTutorialBackbuttonLock || Wait.IsActive || Fade.IsActive || LoadingIndicator.IsActive || Toast.IsActive;

    public static void Open()
    {
        Close();
        IsOpened = true;
        ClearValues();
        IsEnableBackButton = true;
    }

    public static void Close()
    {
        Generation++;
        if (!IsOpened)
            return;

        IsOpened = false;
        SceneObject.OrNull()?.Destroy();
        SceneId = PrevSceneId = SCENE_TYPE.None;
        CloseScene();
        ClearValues();
    }

    public static void ForceSetPrevScene(SCENE_TYPE sceneId) => PrevSceneId = sceneId;

    /// <summary>Whether this update notice was shown already in this run.</summary>
    public static bool GetUpdateNotice(string key) => updateNoticeState.Contains(key);

    public static void SetUpdateNotice(string key) => updateNoticeState.Add(key);

    public static void Back()
    {
        if (WebviewManager.root is { IsShow: true } page)
        {
            if (page.CanGoBack)
                page.Back();
            else
                page.Hide();
        }
        else if (!IsBackBlocked)
        {
            if (Popup.Focused.OrNull() is { } popup)
                popup.OnBack();
            else
                SceneInstance?.Back();
        }
    }

    /// <summary>Hides the scene behind something that fills the screen. Calls nest.</summary>
    public static void HideScene()
    {
        if (++HideCount > 1)
            return;
        CurrentView?.HideCanvases();
        TopViewControl.Instance?.HideSceneLayout();
    }

    public static void ShowScene()
    {
        HideCount = Math.Max(HideCount - 1, 0);
        if (IsHideScene)
            return;

        if (SceneObject.IsAlive())
            BranticExtension.ShowTransform(SceneObject.Transform);
        if (CurrentView is { } view)
        {
            view.ShowCanvases();
            BroadcastTunnel<int, bool>.Notify(SCREEN_LOCK, false);
        }
        TopViewControl.Instance?.ShowSceneLayout();
    }

    public static void AppSuspend()
    {
        if (IsSuspended)
        {
            // A resume that no frame has carried out yet is overtaken.
            IsResumeStart = false;
            return;
        }
        IsSuspended = true;
        SceneInstance?.AppSuspend();
    }

    /// <summary>The scene hears of it in the next update.</summary>
    public static void AppResume() => IsResumeStart |= IsSuspended;

    static void ClearValues()
    {
        IsUpdateGC = IsSceneChanging = IsSuspended = IsResumeStart = false;
        HideCount = 0;
        (Callback, ChangingCallback, ChangingListener, WaitScene) = (null, null, null, null);
        AsyncManager = AsyncManagerNext = null;
        updateNoticeState.Clear();
    }

    // A scene that fails to close must not keep the next one from opening.
    static void CloseScene()
    {
        SceneObject = null;
        Log.Guard(() => SceneInstance?.Close());
        SceneInstance = null;
    }
}
