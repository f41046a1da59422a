/*
 * Runs one play from the loaded bundle to the change of scene. OnOpen prepares touch, network and
 * popups, binds the view's events and starts the load; the handlers then choose an exit from the
 * league flags, the headphone or mic count and the state of the challenge. A clear writes its
 * result before moving on, while the lobby, song list and retry exits go through FireLeave, which
 * fades and blocks touch, and then NextScene, which unloads the view and opens the next scene. The
 * shortage and failed-challenge flags are set on the way out and read by ShowNotices for the song
 * list.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Leagues;
using Limelight.Features.Songs;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Play;
using Limelight.Sprites;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Stage;

/// <summary>
/// Hosts one play: hands the loaded bundle to the play view, and turns the view's end events into the next scene: the result after a
/// clear, a retry, or the song list or lobby.
/// </summary>
public sealed partial class IngameScene : Scene
{
    /// <summary>
    /// LongWaitSeconds is only an upper bound: FireLeave stops its wait itself once the fade is
    /// done. The fades that follow a voice line are longer, so that the line can be heard before
    /// the scene changes.
    /// </summary>
    const float LeaveFadeSeconds = 0.4f, RetryFadeSeconds = 0.8f, RetryVoiceFadeSeconds = 2.8f, LongWaitSeconds = 999_999;
    const float ChallengeVoiceFadeSeconds = 2.2f, ChallengeFadeSeconds = 0.2f;

    IngameView MainView = null!;
    /// <summary>
    /// OnOpen looks for a challenge mission only when there is no unlock mission, so it sets at
    /// most one of the two mission flags.
    /// </summary>
    bool isUnlockMission, isChallengeMission, isShortageHeadphone, isShortageMic, isFailedChallenge;
    bool isFailDataToServer = true;

    /// <summary>Finished web requests are kept during the play, so that none is disposed of in the middle of a song.</summary>
    bool oldUpdateClientDispose;

    static MusicControl.Data? Song => GameControl.SelectedMusic;

    protected override void OnOpen()
    {
        MainView = (IngameView)MainViewComponent!;
        MainView.SetLoadingDatas(IngameLoadingScene.Datas);
        // The cast carries the difficulty over by number, so both enums must keep the same values
        // in the same order.
        MainView.SetDifficult((IngameView.DIFFICULT_MODE)(int)GameControl.SelectedDifficult);

        SleepTimeoutWrapper.SetNeverSleep();
        VideoControl.Close();
        WWWFile.StopTasks();
        BgmPlayer.StopAll();
        ScreenReducer.ResetResolution(ScreenReducer.Native);
        // Every finger reaches the play view, and the sprite UI's own touch handling stays out of its way.
        SetMultiTouch(true);
        (UICamera.EnableProcessTouch, UICamera.EnableProcessOthers) = (false, false);
        // The old value is saved before it is overwritten, so that OnClose can put back whatever
        // was set rather than assume it was on.
        oldUpdateClientDispose = Client.NetworkHandler.updateDisposeEnabled;
        Client.NetworkHandler.updateDisposeEnabled = false;
        if (LoginControl.Instance.IsLogined)
            Popup.IsActive = false;

        isChallengeMission = false;
        if (IngameView.EnableMission && LoginControl.Instance.IsLogined)
        {
            isUnlockMission = GameControl.UnlockMission.IsMision(Song, GameControl.SelectedDifficult);
            if (!isUnlockMission && !GameControl.IsLimelightLeague)
                isChallengeMission = GameControl.ChallengeMission.IsMision(GameControl.SelectedMusicCode, GameControl.SelectedDifficult);
        }

        // Exactly one of the two button sets is active: the second for a Limelight league or a
        // hidden game, the first otherwise.
        var isShortGameOver = GameControl.IsLimelightLeague || GameControl.SelectedHiddenGame is not null;
        MainView.GameOverButtons[0].SetActive(!isShortGameOver);
        MainView.GameOverButtons[1].SetActive(isShortGameOver);
        if (GameControl.IsLimelightLeague)
            MainView.GameOverSelectMusicBox.Color = ViewControl.LIMELIGHT_LEAGUE_COLOR;

        // The handlers are bound before SetStateIngame starts the load, so an event raised while
        // loading already finds its handler.
        BindEvents();
        GameControl.RehearsalProgress = 1;
        if (GameControl.RehearsalModeState)
        {
            // Zero is the value of RehearsalHUD.HUD_ON.
            if (GameControl.SelectedRehearsalHUD == 0)
                MainView.Renderer.RehearsalBase.SetActive(true);
            MainView.RehearsalMode.SetActive(true);
        }

        SetStateIngame();
        // The lanes light up under the fingers; a ripple on top would cover the notes and outlast the touch.
        TouchEffect.Instance?.IsShowEffect = false;
    }

    /// <summary>
    /// The mission flags must be settled before this runs, because Load is given isChallengeMission
    /// as it stands now.
    /// </summary>
    void SetStateIngame()
    {
        SetState(0);
        MainView.Load(isChallengeMission);
    }

    protected override void OnClose()
    {
        TouchEffect.Instance?.IsShowEffect = true;
        if (Startup.Instance is not null)
            SetMultiTouch(false);
        Client.NetworkHandler.updateDisposeEnabled = oldUpdateClientDispose;
        MiniAudioCS.Restore();
        MiniAudioCS.Reset();
        SceneControl.IsUpdateGC = true;
    }

    protected override void OnBack() => MainView.OnBack();

    protected override void OnAppSuspend() => MainView.AppSuspend();

    protected override void OnAppResume() => MainView.AppResume();

    /// <summary>
    /// Lobby, Restart and Error go through LeftThen, which settles the challenge try of a play left
    /// before its game over. The view's two event arguments are dropped, so a handler reads what it
    /// needs from the scene and the controls.
    /// </summary>
    void BindEvents()
    {
        Bind(IngameView.EVENT.Clear, SetStateStageClear);
        Bind(IngameView.EVENT.ForceClear, SetStateForceClear);
        Bind(IngameView.EVENT.Gameover, OnGameOver);
        Bind(IngameView.EVENT.Lobby, () => LeftThen(SetStateLobby));
        Bind(IngameView.EVENT.SelectMusic, () => SetStateSelectMusic(false, LeaveFadeSeconds));
        Bind(IngameView.EVENT.Retry, SetStateRetry);
        Bind(IngameView.EVENT.Restart, () => LeftThen(SetStateRestart));
        Bind(IngameView.EVENT.Error, () => LeftThen(SetStateRestartError));
        Bind(IngameView.EVENT.DeprecatedInterface_SendLeague, () => IngameView.IsTutorialNext = true);
        Bind(IngameView.EVENT.DeprecatedInterface_ClearAutoSync, () =>
        {
            SetState(10);
            NextScene(SCENE_TYPE.Lobby, false);
        });
        Bind(IngameView.EVENT.DeprecatedInterface_ClearTutorial, () =>
        {
            SetState(11);
            NextScene(SCENE_TYPE.Title, false);
        });

        void Bind(IngameView.EVENT what, Action handler) => MainView.AddEvent((int)what, (_, _) => handler());
    }

    /// <summary>
    /// The check must come before the exit, because the exit reads isFailedChallenge. If the last
    /// try was just used, SetStateRestart then ends the challenge; in the other order it would
    /// start one more play.
    /// </summary>
    void LeftThen(Action next)
    {
        CheckChallengeResult(isGameOver: false);
        next();
    }

    void SetStateStageClear()
    {
        SetState(1);
        WriteResultData(true, false, isChallengeMission,
            () => NextScene(GameControl.IsMusicBattle ? SCENE_TYPE.MusicBattleResult : SCENE_TYPE.Result, false));
    }

    /// <summary>
    /// Unlike a normal clear, this opens the Result scene even in a music battle.
    /// </summary>
    void SetStateForceClear()
    {
        SetState(2);
        WriteResultData(true, false, isChallengeMission, () => NextScene(SCENE_TYPE.Result, false));
    }

    void OnGameOver()
    {
        // Popups come back on first, since OnOpen turned them off for a signed-in player and the
        // game over popup follows.
        Popup.IsActive = true;
        CheckChallengeResult(isGameOver: true);
        MainView.ShowGameOverPopup();
        GameControl.StageFailed(GameControl.SelectedMusicCode, GameControl.SelectedDifficult);
        FailDataToServer(0);
    }

    /// <summary>A try of the challenge is used once: at the game over, or when a play that had none is left.</summary>
    void CheckChallengeResult(bool isGameOver)
    {
        // The view's own state must agree with the caller. After a game over, a later exit through
        // LeftThen passes false while IsGameOver is true, so it returns here and neither uses a
        // second try nor sends a second failure.
        if (MainView.IsGameOver != isGameOver)
            return;
        if (isChallengeMission)
        {
            GameControl.ChallengeMission.CheckMissionNotServer();
            GameControl.ChallengeMission.CheckMissionStateClear();
            // TryCount is read after both checks: at 0 the challenge has failed, at 1 it can still
            // be retried.
            isFailedChallenge = GameControl.ChallengeMission.TryCount < 1;
        }
        if (!isGameOver)
            FailDataToServer(1);
    }

    void SetStateLobby()
    {
        SetState(4);
        FireLeave(() => NextScene(SCENE_TYPE.Lobby, false), LeaveFadeSeconds);
    }

    /// <summary>
    /// In a Limelight league the target is SelectMusicStar, for which NextScene ignores
    /// openNoticePopup; notices appear only on SelectMusic.
    /// </summary>
    void SetStateSelectMusic(bool openNoticePopup, float waitTime)
    {
        SetState(5);
        var target = GameControl.IsLimelightLeague ? SCENE_TYPE.SelectMusicStar : SCENE_TYPE.SelectMusic;
        FireLeave(() => NextScene(target, openNoticePopup), waitTime);
    }

    /// <summary>
    /// The order of the cases matters: an arena play is judged by its mics, a Limelight league goes
    /// back to its song list, and only then do headphones decide. With none left, the flag set here
    /// tells ShowNotices which notice to open.
    /// </summary>
    void SetStateRetry()
    {
        SetState(6);
        if (GameControl.IsArenaLeague)
            RetryArena(withNotice: true);
        else if (GameControl.IsLimelightLeague)
            SetStateSelectMusic(false, LeaveFadeSeconds);
        else if (UserControl.Headphone > 0)
            RetryOrEndChallenge(notice: true);
        else
        {
            isShortageHeadphone = true;
            SetStateSelectMusic(true, LeaveFadeSeconds);
        }
    }

    /// <summary>
    /// Follows the same order as a retry, but a shortage of headphones or mics leads to the song
    /// list without a notice.
    /// </summary>
    void SetStateRestart()
    {
        SetState(7);
        if (GameControl.IsArenaLeague)
            RetryArena(withNotice: false);
        else if (!GameControl.IsLimelightLeague && UserControl.Headphone > 0)
            RetryOrEndChallenge(notice: true);
        else
            SetStateSelectMusic(false, LeaveFadeSeconds);
    }

    /// <summary>
    /// An error never restarts the play: both branches end at the song list. After a failed
    /// challenge the notice is asked for only if the player still has headphones.
    /// </summary>
    void SetStateRestartError()
    {
        SetState(8);
        if (isFailedChallenge)
            ChallengeFailed(true, UserControl.Headphone > 0);
        else
            SetStateSelectMusic(false, LeaveFadeSeconds);
    }

    void RetryArena(bool withNotice)
    {
        // An ended arena is checked before the mics, so it leads to the lobby however many are
        // left.
        if (ArenaControl.IsUserArenaEnd())
            SetStateLobby();
        else if (UserControl.Mic > 0)
            RetryGameSuccess();
        else
        {
            isShortageMic = withNotice;
            SetStateSelectMusic(withNotice, LeaveFadeSeconds);
        }
    }

    void RetryOrEndChallenge(bool notice)
    {
        if (isFailedChallenge)
            ChallengeFailed(true, notice);
        else
            RetryGameSuccess();
    }

    void RetryGameSuccess()
    {
        // TryPlay both speaks the line and reports whether it did, and the fade follows from that:
        // 2.8 seconds with a voice, 0.8 without.
        var isVoice = StageVoices.TryPlay(isChallengeMission ? StageVoices.Challenge_Retry : StageVoices.Game_Retry);
        FireLeave(() => NextScene(SCENE_TYPE.IngameLoading, false), isVoice ? RetryVoiceFadeSeconds : RetryFadeSeconds);
    }

    void ChallengeFailed(bool useVoice, bool openNoticePopup)
    {
        // With useVoice false, TryPlay is not called and the fade takes 0.4 seconds. With it true,
        // the fade takes 2.2 seconds if the line is spoken and 0.2 if it is not.
        if (useVoice && StageVoices.TryPlay(StageVoices.Challenge_Fail))
        {
            SetStateSelectMusic(openNoticePopup, ChallengeVoiceFadeSeconds);
        }
        else
            SetStateSelectMusic(openNoticePopup, useVoice ? ChallengeFadeSeconds : LeaveFadeSeconds);
    }

    /// <summary>Fades out, holds every touch, and leaves once the fade is done.</summary>
    void FireLeave(Action callback, float fadeOutTime)
    {
        // A fade time of zero or less counts as already done, so the callback runs at the first
        // progress call that has the wait's handle.
        var isFaded = fadeOutTime <= 0;
        if (!isFaded)
            Fade.Out(Color.Black, fadeOutTime, () => isFaded = true);
        MainView.WaitCollider.SetActive(true);
        Wait.Data? wait = null;
        wait = Wait.ActiveWithProgress(LongWaitSeconds, false, _ =>
        {
            // The null check covers a progress call made before the handle is assigned, and any
            // call after leaving, so the callback runs only once.
            if (!isFaded || wait is null)
                return;
            Wait.Stop(wait);
            wait = null;
            callback();
        });
    }

    void NextScene(SCENE_TYPE scene, bool isPopup)
    {
        SetMultiTouch(false);
        MainView.Unload();
        // A signed-out player outside the tutorial has no scene to go to: the sound files are
        // deleted and the app quits. PlayMode must be tested here, before it is reset below.
        if (!LoginControl.Instance.IsLogined && GameControl.PlayMode != GameControl.PLAYMODE_TYPE.Tutorial)
        {
            AssetControl.DeleteMusicFile(AssetControl.PATH_FOLDER_SOUND);
            SystemControl.Quit();
            return;
        }

        Popup.IsActive = true;
        (UICamera.EnableProcessTouch, UICamera.EnableProcessOthers) = (true, true);
        VideoControl.Open(scene);
        // Result keeps the hidden game and play mode of the finished play; other scenes reset
        // them. The sound files survive only for Result and the loading, play and battle scenes in
        // the list below.
        if (scene != SCENE_TYPE.Result)
        {
            GameControl.SelectedHiddenGame = null;
            GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
            if (scene is not (SCENE_TYPE.IngameLoading or SCENE_TYPE.Ingame
                or SCENE_TYPE.MusicBattleLoading or SCENE_TYPE.MusicBattleResult))
                AssetControl.DeleteMusicFile(AssetControl.PATH_FOLDER_SOUND);
            if (scene == SCENE_TYPE.SelectMusic)
            {
                // ShowNotices works on the song list as the current scene: its automatic start
                // casts SceneInstance to SelectMusicScene and does nothing for another scene.
                SetStateOpenScene(scene, () => ShowNotices(isPopup));
                return;
            }
        }
        SetStateOpenScene(scene, changing: LeavePlay);
    }

    /// <summary>
    /// The platform's switch and the UI camera's are kept equal; without a camera only the
    /// platform's changes.
    /// </summary>
    static void SetMultiTouch(bool isOn)
    {
        Input.MultiTouchEnabled = isOn;
        Startup.Instance?.MainUICamera?.allowMultiTouch = isOn;
    }

    // What the play loaded (its textures, sounds and chart) is let go of at the switch's hop, so that the switch gives its memory back
    // before the next scene loads on top of it; the play's reduced resolution goes back to the native one with it.
    static void LeavePlay()
    {
        IngameLoadingScene.Datas.Clear();
        ScreenReducer.ResetResolution(ScreenReducer.Native);
    }

    void ShowNotices(bool isPopup)
    {
        if (!isPopup)
            return;
        // At most one notice is shown, with mics before headphones before the challenge. When game
        // play ads are enabled, a headphone shortage calls the song list's automatic start instead
        // of opening the shortage popup.
        if (isShortageMic)
            ViewControl.OpenMicShortagePopup(() => StoreAssist.Open(StorePopup.TYPE.Mic, null, null, PaymentCategory.MAX, -1));
        else if (isShortageHeadphone && ADControl.IsEnabled(ADType.GamePlay))
            (SceneControl.SceneInstance as SelectMusicScene)?.OnAutoStart();
        else if (isShortageHeadphone)
            ViewControl.OpenHeadphoneShortagePopup(() => StoreAssist.Open(StorePopup.TYPE.Headphone, null, null, PaymentCategory.MAX, -1));
        else if (isFailedChallenge)
            ViewControl.OpenLocalePopup(PopupCodes.CHALLENGE_NO_TRIES, ok =>
            {
                // Only a confirmed popup goes on, and the loading scene opens when the half-second
                // fade has ended.
                if (ok)
                    Fade.Out(Color.Black, 0.5f, () =>
                    {
                        VideoControl.Close();
                        SceneControl.OpenScene(SCENE_TYPE.IngameLoading);
                    });
            });
    }
}
