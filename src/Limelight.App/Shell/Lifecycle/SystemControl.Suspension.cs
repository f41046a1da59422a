using Limelight.Features.Accounts;
using Limelight.Features.ArtistContent;
using Limelight.Features.Songs;
using Limelight.Features.Stores;
using Limelight.PlatformServices;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Shell;

// Going into the background and coming back.
public static partial class SystemControl
{
    static DateTime RestartTimer = Clock.UtcNow;

    /// <summary>After more seconds in the background than this, the game restarts.</summary>
    public static float RestartDelay { get; set; } = 1200;

    /// <summary>Restarts the game at the next resume, however short the pause.</summary>
    public static bool ForcedRestart { get; set; }
    public static bool IsPaused { get; private set; }
    public static Action? OnAudioInterruptBeginCallback { get; set; }
    public static Action? OnAudioInterruptEndCallback { get; set; }

    /// <summary>Whether the music is only paused in the background. Elsewhere the audio layer is shut down.</summary>
    static bool KeepsAudio =>
        StoreAssist.IsViewingStore || LiveThemeAssist.IsViewingLiveTheme || !NetworkControl.IsDone
        || SceneControl.SceneId is SCENE_TYPE.Entry or SCENE_TYPE.Title or SCENE_TYPE.IngameLoading or SCENE_TYPE.MusicBattleLoading;

    /// <summary>Whether the player left only for an advert or a sign-in, or would lose a play to a restart.</summary>
    static bool MustNotRestart =>
        ADControl.CheckShowingAd() || GoogleSignInControl.Instance is { IsOpened: true } || FacebookControl.Instance is { IsOpened: true }
        || SceneControl.SceneId is SCENE_TYPE.Ingame or SCENE_TYPE.IngameLoading or SCENE_TYPE.MusicBattleLoading
            or SCENE_TYPE.MusicBattleResult or SCENE_TYPE.Title or SCENE_TYPE.Result;

    public static void OnAudioInterruptBegin() => OnAudioInterruptBeginCallback?.Invoke();

    public static void OnAudioInterruptEnd() => OnAudioInterruptEndCallback?.Invoke();

    public static void AppSuspend()
    {
        StorePlayTime();
        if (IsPaused)
            return;

        IsPaused = true;
        if (ForcedRestart && LoginControl.Instance is { SequentialLoginID: not 0 } login)
            login.SequentialLoginCancel();
        RestartTimer = Clock.UtcNow;
        SuspendAudio();
        SceneControl.AppSuspend();
        WWWFile.SaveVersionInfo();
    }

    public static void AppResume()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        ResumeAudio();
        if (BgmPlayer.IsBluetoothSync)
            BgmPlayer.SetVolume(0);
        FirebaseControl.CheckAppOpenByNotification();

        // A new synchronisation of the clock resumes the scene itself.
        if (!CheckRestart() && !NetworkControl.CheckTimeSync())
            SceneControl.AppResume();
    }

    /// <summary>Restarts the game if it is due, and says so. A device clock that was set back counts like a long pause.</summary>
    public static bool CheckRestart()
    {
        if (MustNotRestart || !(ForcedRestart || Math.Abs((Clock.UtcNow - RestartTimer).TotalSeconds) > RestartDelay))
            return false;

        ForcedRestart = false;
        Reset();
        return true;
    }

    static void SuspendAudio()
    {
        if (KeepsAudio)
        {
            if (LiveThemeAssist.IsViewingLiveTheme)
                LiveThemeAssist.StopPlayingSound();
            BgmPlayer.PauseAll();
            return;
        }

        (SceneControl.SceneInstance as SelectMusicScene)?.StopPreview();
        if (MiniAudioCS.IsActivate())
        {
            BgmPlayer.StopAll();
            MiniAudioCS.TerminateMina();
        }
    }

    static void ResumeAudio()
    {
        // Whichever case holds now: the scene may have changed in the background.
        if (isOpenedFramework && !MiniAudioCS.IsActivate())
            MiniAudioCS.InitMina();

        if (KeepsAudio)
            BgmPlayer.ResumeAll(playRestart: false);
        else if (SceneControl.SceneId is SCENE_TYPE.SelectMusic or SCENE_TYPE.SelectMusicStar)
            (SceneControl.SceneInstance as SelectMusicScene)?.PlayPreview();
        else if (StoreAssist.Instance is { } store)
            store.ResetAudio();
        else if (SceneControl.SceneId != SCENE_TYPE.Ingame)
            BgmPlayer.PlaySaveBgm();
    }

    [GameConfigTuning(TIMER_RESTART)]
    static void ReadRestartTuning() => RestartDelay = GetSafe(RestartDelay, TIMER_RESTART);
}
