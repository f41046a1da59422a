using Limelight.Features.Lobby;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Views;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Shell;

/// <summary>
/// The logic of one screen: a small state machine over the scene's root view. Each state has a per-frame task and a close action, which
/// runs once when the state is left. <see cref="SceneControl"/> makes a new one for every visit.
/// </summary>
public class Scene
{
    /// <summary>The capability of a scene whose top bar is hidden and shown together with it.</summary>
    public const string TopViewCapability = "topView";

    const int MainViewBack = 10001;
    const int MainViewSuspend = 10002;
    const int MainViewResume = 10003;
    const int LeavingState = -1;

    protected bool isLocked;
    Action? stateFunctor, stateCloseFunctor, multipleTasks;

    public MainView? MainViewComponent { get; private set; }
    public SceneView? SceneViewComponent { get; private set; }
    public Dictionary<string, string> Capabilities { get; } = [];
    public int State { get; private set; }
    public bool IsOpened => SceneViewComponent.IsAlive() || MainViewComponent.IsAlive();

    /// <summary>While true, <see cref="SetStateOpenScene"/> does not leave the scene.</summary>
    public virtual bool IsLocked => isLocked;

    public static void RefreshScene() => SceneControl.SceneInstance?.Refresh();

    public void Open(MainView? mainView, SceneView? sceneView)
    {
        MainViewComponent = mainView;
        mainView?.AddEvent(MainViewBack, (_, _) => Back());
        mainView?.AddEvent(MainViewSuspend, (_, _) => OnAppSuspend());
        mainView?.AddEvent(MainViewResume, (_, _) => OnAppResume());

        SceneViewComponent = sceneView;
        sceneView?.BindEvent(SYSTEM_EVENT.Layout, (_, _) => OnLayout());
        sceneView?.BindEvent(SYSTEM_EVENT.Back, (_, _) => Back());
        sceneView?.BindEvent(SYSTEM_EVENT.AppSuspend, (_, _) => OnAppSuspend());
        sceneView?.BindEvent(SYSTEM_EVENT.AppResume, (_, _) => OnAppResume());

        OnOpen();
        OnLayout();
    }

    public void Close()
    {
        ServerNoticeControl.StopServerNotice();
        multipleTasks = null;
        LeaveState();
        OnClose();
        (MainViewComponent, SceneViewComponent) = (null, null);
    }

    /// <summary>Leaves the current state. The new one's task and close action are added afterwards.</summary>
    public void SetState<T>(T state) where T : notnull
    {
        State = state.GetHashCode();
        LeaveState();
    }

    public void SetStateOpenScene(
        SCENE_TYPE sceneType, SceneControl.OnOpenComplete? callback = null, SceneControl.OnOpenChanging? changing = null)
    {
        if (!IsLocked)
        {
            SetState(LeavingState);
            SceneControl.OpenScene(sceneType, callback, changing);
        }
        else if (LoadingIndicator.IsOne)
        {
            // Whoever covered the screen for the switch would otherwise wait for ever.
            LoadingIndicator.Complete();
        }
    }

    public void AddStateTask(Action task) => stateFunctor += task;
    public void RemoveStateTask(Action task) => stateFunctor -= task;
    public void ResetStateTask(Action? task) => stateFunctor = task;
    public void ClearStateTask() => stateFunctor = null;

    public void AddStateCloseEvent(Action action) => stateCloseFunctor += action;
    public void RemoveStateCloseEvent(Action action) => stateCloseFunctor -= action;
    public void ResetStateCloseEvent(Action? action) => stateCloseFunctor = action;
    public void ClearStateCloseEvent() => stateCloseFunctor = null;

    /// <summary>Adds a per-frame task that outlasts changes of state.</summary>
    public void AddMultipleTask(Action task) => multipleTasks += task;
    public void RemoveMultipleTask(Action task) => multipleTasks -= task;

    public void Update()
    {
        OnUpdate();
        stateFunctor?.Invoke();
        multipleTasks?.Invoke();
    }

    public void Back()
    {
        TopViewControl.Instance?.OnMoreAreaClose();
        OnBack();
    }

    public void Layout() => OnLayout();
    public void AppSuspend() => OnAppSuspend();
    public void AppResume() => OnAppResume();
    public void Inactive() => SceneViewComponent.OrNull()?.Inactive();

    public virtual void Refresh() { }

    protected virtual void OnOpen() { }
    protected virtual void OnClose() { }
    protected virtual void OnLayout() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnBack() { }
    protected virtual void OnAppSuspend() { }
    protected virtual void OnAppResume() { }

    void LeaveState()
    {
        var closeAction = stateCloseFunctor;
        stateFunctor = stateCloseFunctor = null;
        closeAction?.Invoke();
    }
}
