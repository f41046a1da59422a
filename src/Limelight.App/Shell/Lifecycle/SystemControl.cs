/*
 * Holds the life cycle that Startup drives: Open, then Start with the first scene, Update on each
 * tick, and Close. IsOpened guards the whole, and isOpenedFramework the file, cipher and audio
 * layer beneath it. A restart runs through both ends: Reset asks Restart to begin, Restart calls
 * Close and boots a new root, and that root's Startup calls Open again in the same process. Static
 * state therefore outlives a game, and what Open sets up must stand being set up again.
 */
using Limelight.Charts;
using Limelight.Features.Accounts;
using Limelight.Features.Events;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Shell;

/// <summary>
/// The hub of the game: opens the static controls in their order, ticks them, closes them, and restarts or ends the game.
/// </summary>
public static partial class SystemControl
{
    const int CachedFileLimit = 4096;
    /// <summary>
    /// 134,217,728 bytes; OpenFramework hands both limits to WWWFile.
    /// </summary>
    const int CachedByteLimit = 128 * 1024 * 1024;
    const int SequencerCapacity = 2;

    // The game-config table replaces these three and RestartDelay once it is loaded.
    public static int BaseSoundFile { get; set; } = 4;
    public static int SaveSoundFile { get; set; } = 25;
    public static int SaveNewsFile { get; set; } = 14;

    /// <summary>Between <see cref="Open"/> and <see cref="Close"/>.</summary>
    public static bool IsOpened { get; private set; }
    public static bool isOpenedFramework { get; private set; }

    /// <summary>Opens the static controls in their order.</summary>
    public static void Open()
    {
        Close();
        // Set before the first control opens, so that Close still does its work if one of them
        // throws.
        IsOpened = true;
        // A game started again inside the process finds what its predecessor's views asked for after that one had closed its loads:
        // those loads died with the old task runner, and a new load of the same file would join one and wait for it for ever.
        WWWFile.StopTasks();
        WWWFile.RemoveRamCacheAll();

        LocaleControl.Open();
        ConfigControl.Open();
        AssetSharedUrlMapControl.Open();
        MusicControl.SetBuiltIn();
        GroupControl.SetBuiltIn();
        ArtistControl.SetBuiltIn();
        TopViewControl.Instance?.Open();
        TrackingControl.Open();
        VideoControl.Instance?.SetTitleVideoFromDefault();
        OpenFramework();
        VersionControl.Open();
        WWWFile.Location.BuiltInVersion = VersionControl.VersionBuiltIn;
        DebugControl.Open();
        VoiceControl.Open();
        NetworkControl.Open();
        SceneControl.Open();
        SceneControl.ChangingListener = () => NetworkControl.CheckTimeSync();
    }

    public static void Close()
    {
        // Open, Restart and Startup all call Close, and a second call in a row ends here.
        if (!IsOpened)
            return;

        // Must come before AssetControl closes, because the music files are deleted only while it
        // is open.
        DeleteFilesOfThisRun();
        ForcedRestart = IsOpened = false;
        if (AssetControl.IsOpened)
            AssetControl.Close();
        else
            AssetControl.CloseAssetStorages();
        SceneControl.Close();
        NetworkControl.Close();
        LocaleControl.Close();
        if (isOpenedFramework)
            CloseFramework();
        VoiceControl.Close();
        StorePlayTime();
        DebugControl.Close();
    }

    public static void Start(SCENE_TYPE sceneType) => SceneControl.OpenScene(sceneType);

    public static void Update()
    {
        // These two tick even before Open, since Startup ticks while its StartUp routine may still
        // be copying files.
        NetworkControl.Update();
        TimeControl.Update();
        if (!IsOpened)
            return;

        // An exception costs the rest of this tick's controls but not the Escape key: if
        // BgmPlayer.Update throws, SceneControl.Update is skipped until the next tick.
        try
        {
            UpdateControls();
        }
        catch (Exception exception)
        {
            Log.Warning(exception);
        }
        if (Input.WasPressed(Key.Escape))
            SceneControl.Back();
    }

    /// <summary>Starts the game over, from its first scene.</summary>
    public static void Reset()
    {
        // The game is still open during these steps and when Reset returns; Close follows from
        // Restart.OnStarted.
        LoadingIndicator.Complete();
        BroadcastTunnel<string, object[]?>.RemoveAll();
        Popup.CloseAll(true);
        ViewList.Instance?.ClearCache();
        Restart.Open();
    }

    public static void Quit() => BranticExtension.Quit();

    internal static void StorePlayTime() =>
        PlaytimeAttendanceControl.SetupPlayTimePrefabs(PlaytimeAttendanceControl.CumulTimePref + PlaytimeAttendanceControl.CumulativeSec);

    static void UpdateControls()
    {
        MiniAudioCS.Update(Clock.DeltaTime);
        // Audio and the scene tick during play too, while the controls in this block stand still
        // until the scene changes.
        if (SceneControl.SceneId != SCENE_TYPE.Ingame)
        {
            WWWFile.Update();
            BgmPlayer.Update();
            UserControl.UpdateHeadphone(false);
        }
        SceneControl.Update();
    }

    static void OpenFramework()
    {
        LLNative.Setup();
        Cipher.open();
        CipherSimple.open();
        if (!WWWFile.LoadVersionInfo())
            WWWFile.LoadOldVersionFileAsync();
        pthread_win.Setup();
        OpenAudio();
        // A negative result, such as -1, is logged and the opening goes on.
        if (seq.seq_open(SequencerCapacity, SequencerCapacity, SequencerCapacity) is < 0 and var error)
            DebugX.LogError("seq.seq_open = {0}", error);
        (WWWFile.Capacity, WWWFile.MemoryCapacity) = (CachedFileLimit, CachedByteLimit);
        isOpenedFramework = true;
    }

    static void OpenAudio()
    {
        // When this is true, Startup has copied the built-in assets before Open, and the audio is
        // read from paths of its own.
        var isCopied = AssetControl.IsAndroidOBBPath;
        MiniAudioCS.StartUp(Log.Info, Log.Warning, Log.Warning);
        BgmPlayer.Create(MakeFileUrl.Rebuild(isCopied ? AssetControl.PATH_BUILTIN_OBBPATH_BGM : AssetControl.PATH_BUILTIN_BGM));
        SoundFx.Create(MakeFileUrl.Rebuild(isCopied ? AssetControl.PATH_BUILTIN_OBBPATH_SOUNDFX : AssetControl.PATH_BUILTIN_SOUNDFX));
    }

    static void CloseFramework()
    {
        // Lowered first, so that ResumeAudio no longer starts an audio layer that is being taken
        // down.
        isOpenedFramework = false;
        WWWFile.Terminate();
        seq.seq_close();
        // The players go before the audio layer they were created on, the reverse of OpenAudio.
        SoundFx.Destroy();
        BgmPlayer.Destroy();
        MiniAudioCS.StopAll();
        MiniAudioCS.CleanUp();
        Cipher.close();
        CipherSimple.close();
        BranticExtension.UnloadUnusedAndGC();
    }

    static void DeleteFilesOfThisRun()
    {
        if (AssetControl.IsOpened)
            AssetControl.DeleteMusicFile(AssetControl.PATH_FOLDER_SOUND);
        AssetControl.DeleteFileVideo(AssetControl.PATH_FOLDER_LIVETHEME_VIDEO);
        AssetControl.DeleteFileSound(AssetControl.PATH_FOLDER_LIVETHEME_SOUND);
    }

    /// <summary>
    /// Each present value goes in with its key and is replaced by the result, so a second reading
    /// starts from the first one's results and not from 4, 25 and 14.
    /// </summary>
    [GameConfigTuning(BASE_SOUND_FILE_COUNT)]
    static void ReadTuning()
    {
        BaseSoundFile = GetSafe(BaseSoundFile, BASE_SOUND_FILE_COUNT);
        SaveSoundFile = GetSafe(SaveSoundFile, SAVE_SOUND_FILE_COUNT);
        SaveNewsFile = GetSafe(SaveNewsFile, SAVE_NEWS_FILE_PERIOD);
    }
}
