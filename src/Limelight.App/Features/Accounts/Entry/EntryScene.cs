using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Accounts;

/// <summary>
/// The first scene: the logos play while the network start runs and the title's pictures are prepared. A maintenance or a required
/// update ends here; otherwise the region is asked and the title follows.
/// </summary>
public sealed class EntryScene : Scene
{
    public enum STATE
    {
        None,
        Ready,
        Play,
        Wait,
        Complete,
    }

    const float readyWaitDelay = 0.3f, timeOutDelay = 7;

    EntryView? sceneView;
    float readyStart, timeOutStart;
    NetworkControl.STATE keepNetCtrlState = NetworkControl.STATE.None;

    /// <summary>The network start is over and the title's background, movie and emblems are ready.</summary>
    public static bool IsAllCompleted => NetworkControl.IsDone && BackgroundImage.Instance?.IsSetDone != false
        && VideoControl.Instance?.IsSetDone != false && EmblemInfo.IsLoaded;

    protected override void OnOpen()
    {
        SleepTimeoutWrapper.SetNeverSleep();
        VideoControl.Instance?.Show();
        SceneControl.IsEnableBackButton = false;
        sceneView = SceneViewComponent as EntryView;
        sceneView?.BindEvent(EntryView.EVENT.DoneCorvan, PrepareTitle);
        SetStateReady();
    }

    protected override void OnClose()
    {
        sceneView = null;
        SceneControl.IsUpdateGC = true;
    }

    public void SetStateReady()
    {
        SetState(STATE.Ready);
        readyStart = Clock.Time;
        // The logos wait for the controls that open behind the first frames, so that no step of theirs holds up a frame of them.
        AddStateTask(() =>
        {
            if (Clock.Time - readyStart >= readyWaitDelay && SystemControl.IsOpened)
                SetStatePlay();
        });
    }

    public void SetStatePlay()
    {
        SetState(STATE.Play);
        timeOutStart = Clock.Time;
        sceneView?.Play = true;
        AddStateTask(() =>
        {
            if (Clock.Time - timeOutStart >= timeOutDelay || sceneView?.Play != true)
                SetStateWait();
        });
    }

    public void SetStateWait()
    {
        SetState(STATE.Wait);
        sceneView?.Background.SceneObject.SetActive(false);
        AddStateTask(() =>
        {
            if (NetworkControl.State != keepNetCtrlState)
            {
                keepNetCtrlState = NetworkControl.State;
                if (NetworkControl.IsMaintenanceChecked)
                    EndBeforeTitle(keepNetCtrlState);
            }
            else if (IsAllCompleted)
            {
                SetStateComplete();
            }
        });
    }

    public void SetStateComplete()
    {
        SetState(STATE.Complete);
        NetworkControl.GetRegionInfo(() => SetStateOpenScene(SCENE_TYPE.Title));
    }

    static void EndBeforeTitle(NetworkControl.STATE state)
    {
        if (state == NetworkControl.STATE.MaintenanceWebview)
            NetworkControl.OpenMaintenanceNoticeURL();
        else if (state == NetworkControl.STATE.NeedsAppUpdate)
            ViewControl.OpenClientUpdatedPopup();
    }

    /// <summary>Once the studio's logo has played, the title's pictures load with the manifest's addresses of that moment.</summary>
    void PrepareTitle()
    {
        var signal = new CancellableSignal(() => !IsOpened, "entry scene");
        EmblemInfo.BuildEmblemsRuntime(signal);
        BackgroundImage.Instance?.SetBackgroundImage(signal);
        VideoControl.Instance?.SetTitleVideoFromManifest(signal);
    }
}
