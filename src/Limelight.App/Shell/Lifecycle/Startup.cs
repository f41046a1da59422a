using System.Collections;
using Limelight.Features.Accounts;
using Limelight.Features.Lobby;
using Limelight.PlatformServices;
using Limelight.Sprites;
using Limelight.Ui.Toolkit;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Shell;

/// <summary>The component on the root object "Game", which outlives every scene. It starts the game and ticks it.</summary>
public sealed class Startup : Component, IApplicationListener
{
    public const string RootName = "Game";

    /// <summary>Every template in this folder becomes a child of the root object: the system canvases, the cameras and so on.</summary>
    public const string PartsFolder = RootName + "/";

    public UICamera? MainUICamera;
    public SCENE_TYPE StartSceneType = SCENE_TYPE.Entry;

    /// <summary>Screen pixels that a finger moves before it drags.</summary>
    public int DragVal = 20;
    public int SelectMusicDragVal = 5;

    public static Startup? Instance { get => field.OrNull(); private set; }

    /// <summary>Starts the game: all that a host calls, once the data folder is open. The first scene follows a few frames later.</summary>
    public static void Boot() => Scenes.Load(RootName);

    public void SetDragThreshold(bool isSelectMusicScene) => Pointer.DragThreshold = isSelectMusicScene ? SelectMusicDragVal : DragVal;

    public void Close()
    {
        SceneControl.Close();
        AssetControl.Close();
        NetworkControl.Close();
        SystemControl.Close();
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused)
            SystemControl.AppSuspend();
        else
            SystemControl.AppResume();
    }

    public void OnApplicationQuit()
    {
        SystemControl.StorePlayTime();
        WWWFile.SaveVersionInfo();
    }

    /// <summary>A message from the platform, such as "app?onPause=true".</summary>
    public void OnMessage(string message)
    {
        try
        {
            if (UriQuery.ExtractKeyValues(message).TryGetValue("onPause", out var paused))
                OnApplicationPause(paused == "true");
        }
        catch (Exception exception)
        {
            DebugX.LogWarning("STARTUP_ONMESSAGE_EXCEPT:{0}", exception);
        }
    }

    public void OnAudioInterruptBegin_ios() => SystemControl.OnAudioInterruptBegin();

    public void OnAudioInterruptEnd_ios()
    {
        MiniAudioCS.Restore();
        SystemControl.OnAudioInterruptEnd();
    }

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        if (!Enabled)
            return;

        Instance = this;
        AssetControl.IsReturnTitle = false;
        if (MainUICamera is not null)
            BranticExtension.ForceAwake(MainUICamera.SceneObject);
    }

    protected override void OnStarted()
    {
        SetDragThreshold(isSelectMusicScene: false);
        StartRoutine(StartUp());
    }

    protected override void Tick()
    {
        if (Instance == this)
            SystemControl.Update();
    }

    protected override void OnDestroyed()
    {
        if (Restart.IsRestarting || Instance != this)
            return;
        Instance = null;
        SystemControl.Close();
    }

    [Template(Scenes.TemplateFolder + RootName)]
    static void Layout(Startup startup)
    {
        var root = startup.SceneObject;
        root.AddComponent<SystemBridgeComponent>();
        root.AddComponent<CoroutineTaskManager>();
        foreach (var path in Templates.All.Select(template => template.Path).Where(IsBuiltAtStart).Order())
            Templates.Instantiate(path, root.Transform);

        startup.MainUICamera = root.GetComponentInChildren<UICamera>(includeInactive: true);
    }

    // The top bar is built by its control for the first scene that wants it: the first frames never show it.
    static bool IsBuiltAtStart(string path) => path.StartsWith(PartsFolder, StringComparison.Ordinal) && path != TopView.TemplatePath;

    [Template(PartsFolder + nameof(MainUICamera))]
    static void CameraLayout(UICamera camera) => camera.cachedCamera.Enabled = camera.Enabled = false;

    IEnumerator StartUp()
    {
        yield return null;
        if (AssetControl.IsAndroidOBBPath)
        {
            AssetControl.CopyToPersistentDataPathFromStreamingAsset(AssetPathControl.STREAMING_ASSET_RESOURCE, _ => OpenGame());
            yield break;
        }

        ChangeFolderName.RenameCache(BranticPath.DocumentPath);
        OpenGame();
    }

    void OpenGame()
    {
        VideoControl.Instance?.StartVideoPlayer();
        SystemControl.Open();
        SystemControl.Start(StartSceneType);
    }
}
