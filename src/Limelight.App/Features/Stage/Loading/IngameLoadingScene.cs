using Limelight.Features.Accounts;
using Limelight.Features.Events;
using Limelight.Features.Stores;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Play;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Stage;

/// <summary>
/// Stands between the choice of a song and its play: starts the stage on the server, fills <see cref="Datas"/> with everything the play
/// needs while the gauge moves, and opens the play scene.
/// </summary>
public sealed partial class IngameLoadingScene : Scene
{
    public enum STATE
    {
        GetMusicRank = 0,
        Waiting = 1,
        LoadingAndNetwork = 2,
        GoToIngame = 3,
    }

    const float ReadyWaitSeconds = 100_000_000, ScreenReadySeconds = 5, FadeToPlaySeconds = 0.7f;
    const short NoSong = -1;

    IngameLoadingView sceneView = null!;
    MusicRankingControl.Data? rankData;
    float waitTimer;
    float progressBegin, progressNext, progressSubTask;
    public bool isNetworkDone;
    public int gradeTextureStart, signatureTextureStart;
    CancellableSignal? signal;

    /// <summary>The one bundle of a play's data, reused from play to play.</summary>
    public static IngameLoadingDatas Datas { get; } = new();

    public float Progress => progressBegin + progressSubTask * (progressNext - progressBegin);

    static bool IsCustomPlay => GameControl.PlayMode is GameControl.PLAYMODE_TYPE.AutoSync or GameControl.PLAYMODE_TYPE.Tutorial;

    public void ClearProgress() => progressBegin = progressNext = progressSubTask = 0;

    public void SetupProgress(float next) => (progressBegin, progressNext, progressSubTask) = (Progress, next, 0);

    public void UpdateSubProgress(float value) => progressSubTask = MathX.Clamp01(value);

    /// <summary>Abandons the play and goes back to song selection.</summary>
    public void Rollback()
    {
        isNetworkDone = true;
        Datas.Clear();
        GameControl.SelectedHiddenGame = null;
        var isStarLeague = GameControl.IsLimelightLeague;
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
        SetStateOpenScene(isStarLeague ? SCENE_TYPE.SelectMusicStar : SCENE_TYPE.SelectMusic);
    }

    protected override void OnOpen()
    {
        sceneView = (IngameLoadingView)SceneViewComponent!;
        SleepTimeoutWrapper.SetNeverSleep();
        WWWFile.RemoveUnusedRamCacheAll();
        BgmPlayer.StopAll();
        SetPresentation(GameControl.PlayMode);

        if (GameControl.PlayMode == GameControl.PLAYMODE_TYPE.AutoSync)
            GameControl.SelectedMusicCode = KeyVault.GameControlDataInfo.MusicAutoSync;
        else if (GameControl.PlayMode == GameControl.PLAYMODE_TYPE.Tutorial)
            GameControl.SelectedMusicCode = KeyVault.InGameTutorialInfo.MusicCode;
        else if (!IsSelectedSongInstalled())
            return;
        else
            IngameView.EnableCollectEvent = IsCollectEventPlay();

        var starColour = ViewControl.LIMELIGHT_LEAGUE_COLOR;
        sceneView.SetColorCallback(GameControl.IsLimelightLeague
            ? (image, _, _) => image.Color = starColour
            : (image, baseColour, _) => image.Color = baseColour);

        // The tutorial plays a chart of its own, which has no world records.
        if (GameControl.PlayMode == GameControl.PLAYMODE_TYPE.Tutorial)
            SetStateWaiting();
        else
            SetStateMusicRanking();
    }

    protected override void OnClose() => base.OnClose();

    /// <summary>The switches of the play engine for one kind of play.</summary>
    public static void SetPresentation(GameControl.PLAYMODE_TYPE mode)
    {
        var isCustom = mode is GameControl.PLAYMODE_TYPE.AutoSync or GameControl.PLAYMODE_TYPE.Tutorial;
        var isFirstPlay = !TutorialControl.IsCompleted;
        if (!isCustom)
            IngameView.EnableHud = true;
        IngameView.EnableLeftHud = IngameView.EnableRightHud = !isCustom;
        IngameView.EnableMiss = IngameView.EnableJudgement = IngameView.EnableCoolbomb = true;
        IngameView.EnableCoolbombLong = IngameView.EnableNoteGuide = true;
        IngameView.EnableCardData = IngameView.EnableCardBonus = !isCustom;
        IngameView.EnableCardAction = true;
        IngameView.EnableCardChange = mode != GameControl.PLAYMODE_TYPE.AutoSync;
        IngameView.EnableTopScore = IngameView.EnableMission = IngameView.EnableRaveAndGauge = !isCustom;
        IngameView.EnableRaveFx = IngameView.EnableRaveParticle = IngameView.EnableThemeBonus = !isCustom;
        IngameView.EnableAnalytics = IngameView.EnableNetwork = true;
        if (isCustom)
            IngameView.EnableCollectEvent = false;
        IngameView.IsCustomMode = isCustom;
        IngameView.IsTutorialPlay = mode == GameControl.PLAYMODE_TYPE.Tutorial || (!isCustom && isFirstPlay);
        IngameView.IsSyncMode = mode == GameControl.PLAYMODE_TYPE.AutoSync;
        IngameView.IsInvincible = isCustom || isFirstPlay;
        IngameView.IsLogin = LoginControl.Instance.IsLogined;
    }

    bool IsSelectedSongInstalled()
    {
        if (GameControl.SelectedMusic is { } song && song.IsInstalled(GameControl.SelectedDifficult))
            return true;

        // Nothing else leads off this screen, so the player is taken back to the song list with a word of why.
        DebugX.LogError("Resource Not Installed");
        Fade.Close();
        LoadingIndicator.Complete();
        Rollback();
        ViewControl.OpenNoticePopup(ViewControl.MakeSimplePopupParam(PopupCodes.PLAY_SONG_NOT_INSTALLED));
        return false;
    }

    static bool IsCollectEventPlay() =>
        GameControl.PlayMode == GameControl.PLAYMODE_TYPE.Game && !GameControl.IsLimelightLeague
        && !GameControl.ChallengeMission.IsMision(GameControl.SelectedMusicCode, GameControl.SelectedDifficult)
        && CollectEventControl.IsItemCollectTime();

    void SetStateMusicRanking()
    {
        SetState(STATE.GetMusicRank);
        // The song of the play's own road: a star league play has no song of the ordinary list.
        MusicRankingControl.LoadRankData(GameControl.SelectedMusic?.Code ?? NoSong, RecordControl.GetCurrentWorldRecordCode(), needRequest: false,
            MusicRank.Type.Summary, data =>
            {
                rankData = data;
                SetStateWaiting();
            });
    }

    void SetStateWaiting()
    {
        SetState(STATE.Waiting);
        FillScreen();
        GameControl.OpenResults();
        waitTimer = Clock.Time;
        Wait.Data? wait = null;
        wait = Wait.ActiveWithProgress(ReadyWaitSeconds, true, _ =>
        {
            var isReady = sceneView.IsDoneHierarchy || Clock.Time - waitTimer > ScreenReadySeconds || IsCustomPlay;
            if (!isReady || !VideoControl.IsOpened || wait is null)
                return;
            Wait.Stop(wait);
            wait = null;
            Fade.Close();
            LoadingIndicator.Complete();
            SetStateLoadingAndNetwork();
        });
    }

    void SetStateLoadingAndNetwork()
    {
        SetState(STATE.LoadingAndNetwork);
        ClearProgress();
        sceneView.StartProgress();
        signal = new CancellableSignal(() => SceneControl.SceneId != SCENE_TYPE.IngameLoading, "IngameLoading");
        if (IsCustomPlay)
        {
            isNetworkDone = true;
            Loading(signal);
            return;
        }

        isNetworkDone = false;
        LoadingIndicator.Active();
        GameControl.StageStart(code =>
        {
            LoadingIndicator.Complete();
            OnStageStarted(code);
        });
    }

    void OnStageStarted(int code)
    {
        switch (code)
        {
            case ResponseCode.OK:
                isNetworkDone = true;
                Loading(signal!);
                break;
            case ResponseCode.NOT_EQUAL_STARLEAGUE_DAY:
                ViewControl.OpenNoticePopup(ViewControl.MakeSimplePopupParam(PopupCodes.STAR_LEAGUE_DAY_CHANGED), _ => SystemControl.Reset());
                break;
            case ResponseCode.NOT_ENOUGH_HEADPHONE:
                isNetworkDone = true;
                Datas.Clear();
                SetStateOpenScene(SCENE_TYPE.SelectMusic, () => ViewControl.OpenHeadphoneShortagePopup(OpenHeadphoneStore));
                break;
            default:
                ApiExceptControl.Except(Client.NetworkHandler.lastErrorCode);
                break;
        }
    }

    static void OpenHeadphoneStore() => StoreAssist.Open(StorePopup.TYPE.Headphone, null, null, PaymentCategory.MAX, -1);

    void Loading(CancellableSignal loadingSignal)
    {
        CoroutineTaskManager.AddTask(OnLoading(loadingSignal));
        AddStateTask(() => sceneView.UpdateProgress(Progress));
    }

    void SetStateGoToIngame()
    {
        SetState(STATE.GoToIngame);
        sceneView.UpdateProgress(1);
        Fade.Out(Color.Black, FadeToPlaySeconds, () => SceneControl.OpenScene(SCENE_TYPE.Ingame));
    }
}
