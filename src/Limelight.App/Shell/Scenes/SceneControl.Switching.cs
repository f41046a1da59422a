using Limelight.Features.Lobby;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Shell;

// A switch hops through an empty scene, so that the old scene is wholly gone before the new one is built.
public static partial class SceneControl
{
    public delegate void OnOpenComplete();
    public delegate void OnOpenChanging();
    public delegate void OnOpenChangingListener();

    sealed record WaitData(SCENE_TYPE SceneId, OnOpenComplete? Callback, OnOpenChanging? Changing);

    static OnOpenComplete? Callback;
    static OnOpenChanging? ChangingCallback;
    static SceneLoad? AsyncManagerNext, AsyncManager;
    static WaitData? WaitScene;
    static SCENE_TYPE TmpPrevSceneId;

    public static bool IsSceneChanging { get; private set; }

    /// <summary>Runs at the hop of every switch.</summary>
    public static OnOpenChangingListener? ChangingListener { get; set; }

    /// <summary>
    /// Switches scenes. One request may wait for a switch that is under way; a further one is refused and never calls back.
    /// </summary>
    /// <param name="callback">Runs once the new scene is open.</param>
    /// <param name="changing">Runs once the old scene is gone.</param>
    public static void OpenScene(SCENE_TYPE sceneId, OnOpenComplete? callback = null, OnOpenChanging? changing = null)
    {
        Generation++;
        if (AsyncManagerNext is not null || AsyncManager is not null)
            OpenSceneWait(sceneId, callback, changing);
        else if (WaitScene is not null)
            RefuseDuplicate(2, sceneId);
        else
            StartSwitch(sceneId, callback, changing);
    }

    // A request during a load waits for it; only one may wait, and the first to come keeps its place.
    static void OpenSceneWait(SCENE_TYPE sceneId, OnOpenComplete? callback, OnOpenChanging? changing)
    {
        if (WaitScene is null)
            WaitScene = new(sceneId, callback, changing);
        else
            RefuseDuplicate(1, sceneId);
    }

    static void RefuseDuplicate(int kind, SCENE_TYPE sceneId) =>
        DebugX.LogError($"OPEN_SCENE_DUPLICATED_EXCEPTION#{kind}:{sceneId}, WAIT:{WaitScene!.SceneId}, CURRENT:{SceneId}");

    public static void Update()
    {
        if (AsyncManagerNext is not null)
        {
            if (AsyncManagerNext.IsDone)
                OnNextScene();
            return;
        }
        if (SceneObject is null && AsyncManager is { IsDone: true })
            OpenLoadedScene();

        if (IsResumeStart)
        {
            IsResumeStart = IsSuspended = false;
            SceneInstance?.AppResume();
        }
        else if (IsSuspended)
        {
            return;
        }

        if (AsyncManager is { IsDone: true })
            CompleteSwitch();
        else
            SceneInstance?.Update();
    }

    static void StartSwitch(SCENE_TYPE sceneId, OnOpenComplete? callback, OnOpenChanging? changing)
    {
        SetPrevScene(sceneId);
        SceneId = sceneId;
        CloseScene();
        (Callback, ChangingCallback, IsSceneChanging) = (callback, changing, true);
        AsyncManagerNext = Scenes.Load(HopScene);
    }

    static void SetPrevScene(SCENE_TYPE next)
    {
        if (IsDetour(next))
            TmpPrevSceneId = PrevSceneId;

        if (IsSongSelection(next) || next is SCENE_TYPE.CardBook or SCENE_TYPE.LiveThemeBook)
            PrevSceneId = SCENE_TYPE.Lobby;
        else if (next != SceneId)
            PrevSceneId = SceneId;

        if (IsDetour(PrevSceneId))
            (PrevSceneId, TmpPrevSceneId) = (TmpPrevSceneId, SCENE_TYPE.Lobby);
    }

    // The hop counts as loading until the target's load has begun, so that a switch asked for by a callback waits its turn.
    static void OnNextScene()
    {
        Log.Guard(() => ChangingCallback?.Invoke());
        ChangingCallback = null;
        Log.Guard(() => ChangingListener?.Invoke());
        Log.Guard(Preferences.Save);
        WWWFile.RemoveUnusedRamCacheAll();
        // The old scene's textures would otherwise stay on the graphics card under the new one's.
        Texture.ForgetCopiesNotShown();
        // Nor should what it left, such as a play's textures or a loading's decoded song, lie in memory under the new one's building.
        ReleaseLeftovers();
        CheckDragThreshold();
        (AsyncManagerNext, AsyncManager) = (null, Scenes.Load(SceneName[(int)SceneId]));
    }

    static void CheckDragThreshold()
    {
        if (IsSongSelection(SceneId) || IsSongSelection(PrevSceneId))
            Startup.Instance?.SetDragThreshold(IsSongSelection(SceneId));
    }

    static void OpenLoadedScene()
    {
        if ((SceneObject = SceneObject.Find(SceneName[(int)SceneId])) is not { } root)
            return;

        if (IsHideScene)
            BranticExtension.HideTransform(root.Transform);
        var (mainView, sceneView) = (root.GetComponent<MainView>(), root.GetComponent<SceneView>());
        UseRootCameras(root, isSpriteScene: mainView is not null);

        SceneInstance?.Inactive();
        SceneInstance = SingleFactory[SceneId]();
        SceneInstance.Open(mainView, sceneView);
        WatchLoading();
        TopViewControl.Instance?.UpdateScene(SceneId);
    }

    static void UseRootCameras(SceneObject root, bool isSpriteScene)
    {
        if (SceneId != SCENE_TYPE.CardDetail)
            root.GetComponentsInChildren<Camera>().ForEach(camera => camera.SceneObject.Destroy());
        _2DSystem.Camera?.Enabled = !isSpriteScene;
        if (Startup.Instance?.MainUICamera is { } spriteCamera)
            spriteCamera.Enabled = spriteCamera.cachedCamera.Enabled = isSpriteScene;
    }

    // Whatever throws here, the waiting request must start: left behind, it would have every later switch refused.
    static void CompleteSwitch()
    {
        Log.Guard(() => Callback?.Invoke());
        (Callback, AsyncManager, IsSceneChanging) = (null, null, false);
        try
        {
            if (SceneId != SCENE_TYPE.Ingame)
                BranticExtension.UnloadUnusedAndGC(TimeControl.CurrentTime);
            ReleaseOpeningLeftovers();
            SceneInstance?.Update();
        }
        finally
        {
            if (WaitScene is { } waiting)
            {
                WaitScene = null;
                OpenScene(waiting.SceneId, waiting.Callback, waiting.Changing);
            }
        }
    }
}
