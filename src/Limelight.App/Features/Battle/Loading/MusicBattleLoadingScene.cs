using System.Collections;
using System.Globalization;
using Limelight.Features.Accounts;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Play;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Battle;

/// <summary>
/// Stands between the found match and the battle's play: shows both players, tells the battle server how far this side has loaded,
/// fills <see cref="IngameLoadingScene.Datas"/> for the play, and opens the play once the server has fixed the start.
/// </summary>
public sealed partial class MusicBattleLoadingScene : Scene
{
    public enum STATE
    {
        Init = 0,
        Loading = 1,
        WaitStart = 2,
        GoToIngame = 3,
    }

    const float HeartbeatSeconds = 0.5f, FadeToPlaySeconds = 0.7f;

    /// <summary>The battle server names both players as soon as it takes the player; a wait this long means it never will.</summary>
    const float PlayersWaitSeconds = 20;
    const string ProgressFormat = "{0}%", NoValue = "-";

    MusicBattleLoadingView sceneView = null!;
    Routine? heartbeatTask, loadingTask;
    float progressBegin, progressNext, progressSubTask;
    public int gradeTextureStart, signatureTextureStart;

    /// <summary>The loading ended with the error notice; nothing more is sent or shown.</summary>
    bool isFailed;

    static IngameLoadingDatas Datas => IngameLoadingScene.Datas;

    public float Progress => progressBegin + progressSubTask * (progressNext - progressBegin);

    public void SetupProgress(float next) => (progressBegin, progressNext, progressSubTask) = (Progress, next, 0);

    public void UpdateSubProgress(float value) => progressSubTask = MathX.Clamp01(value);

    protected override void OnOpen()
    {
        sceneView = (MusicBattleLoadingView)SceneViewComponent!;
        SleepTimeoutWrapper.SetNeverSleep();
        WWWFile.RemoveUnusedRamCacheAll();
        BgmPlayer.StopAll();
        BusKeys.PvpGameServerLoading.Add(OnLoading);
        BusKeys.PvpGameServerReject.Add(OnError);
        SetStateInit();
    }

    protected override void OnClose()
    {
        base.OnClose();
        StopTask(ref heartbeatTask);
        StopTask(ref loadingTask);
        BusKeys.PvpGameServerLoading.Remove(OnLoading);
        BusKeys.PvpGameServerReject.Remove(OnError);
        SceneControl.IsUpdateGC = true;
    }

    /// <summary>The switches of the play engine for a battle.</summary>
    public static void SetPresentation()
    {
        IngameView.EnableHud = IngameView.EnableLeftHud = IngameView.EnableRightHud = true;
        IngameView.EnableMiss = IngameView.EnableJudgement = IngameView.EnableCoolbomb = IngameView.EnableCoolbombLong = true;
        IngameView.EnableNoteGuide = IngameView.EnableCardData = IngameView.EnableCardBonus = IngameView.EnableCardAction = true;
        IngameView.EnableCardChange = IngameView.EnableTopScore = IngameView.EnableMission = IngameView.EnableRaveAndGauge = true;
        IngameView.EnableRaveFx = IngameView.EnableRaveParticle = IngameView.EnableThemeBonus = true;
        IngameView.EnableAnalytics = IngameView.EnableNetwork = true;
        IngameView.EnableCollectEvent = IngameView.IsCustomMode = IngameView.IsTutorialPlay = false;
        IngameView.IsSyncMode = IngameView.IsInvincible = false;
        IngameView.IsLogin = LoginControl.Instance.IsLogined;
    }

    void SetStateInit()
    {
        SetState(STATE.Init);
        SetPresentation();
        var song = GameControl.SelectedPVPMusic;
        sceneView.SetTopCenter(song?.AlbumImagePath, song?.MusicName, song?.DisplayGroupName,
            LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOADING_NAME));
        sceneView.SetMyInfo(GetUserInfo_InitState());
        sceneView.SetEnemyInfo(GetUserInfo_InitState());
        SetupProgress(0);
        sceneView.SetProgressSlider_MyInfo(0);
        sceneView.SetProgressSlider_EnemyInfo(0);
        GameControl.OpenResults();
        Fade.Close();
        LoadingIndicator.Complete();
        StartTask(ref heartbeatTask, HeartBeat());
        // A match that was left as it was found, or a battle server that went, sends no players: the player is taken back.
        var waited = 0f;
        AddStateTask(() =>
        {
            if (isFailed)
                return;
            if (PVPGameServer.MyInfo is not { } me || PVPGameServer.EnemyInfo is not { } enemy)
            {
                waited += Clock.DeltaTime;
                if (!PVPGameServer.IsActive || waited > PlayersWaitSeconds)
                    ShowLoadingError(null);
                return;
            }
            sceneView.SetMyInfo(GetUserInfo(me));
            sceneView.SetEnemyInfo(GetUserInfo(enemy));
            SetStateLoading();
        });
    }

    void SetStateLoading()
    {
        SetState(STATE.Loading);
        var signal = new CancellableSignal(() => SceneControl.SceneId != SCENE_TYPE.MusicBattleLoading, nameof(MusicBattleLoadingScene));
        StartTask(ref loadingTask, OnLoading(signal));
        var isCardsSettled = false;
        AddStateTask(() =>
        {
            if (!isCardsSettled)
            {
                if (!sceneView.CheckAllCardVisible())
                    return;
                isCardsSettled = true;
                sceneView.PlayAnimation_CardListSlideIn();
                return;
            }
            if (!sceneView.IsPlayingAnimation_CardListSlideIn())
                SetStateWaitStart();
        });
    }

    void SetStateWaitStart()
    {
        SetState(STATE.WaitStart);
        AddStateTask(() =>
        {
            if (isFailed)
                return;
            if (PVPGameServer.StartTime is not null)
                SetStateGoToIngame();
        });
    }

    void SetStateGoToIngame()
    {
        SetState(STATE.GoToIngame);
        StopTask(ref heartbeatTask);
        sceneView.SetProgressSlider_MyInfo(1);
        sceneView.SetProgressSlider_EnemyInfo(1);
        Fade.Out(Color.Black, FadeToPlaySeconds, () =>
        {
            GameControl.PlayMode = GameControl.PLAYMODE_TYPE.MusicBattle;
            SceneControl.OpenScene(SCENE_TYPE.Ingame);
        });
    }

    IEnumerator HeartBeat()
    {
        var timer = 0f;
        while (true)
        {
            timer += Clock.DeltaTime;
            if (timer > HeartbeatSeconds)
            {
                timer = 0;
                if (State == (int)STATE.Init)
                    PVPGameServer.HeartBeat_Waiting();
                else
                    PVPGameServer.HeartBeat_Loading(Progress);
            }
            yield return null;
        }
    }

    /// <summary>Each bar moves with its own player's echo from the server, not with the local value.</summary>
    void OnLoading(Dictionary<string, object?> record)
    {
        if (!long.TryParse(Convert.ToString(record.GetValueOrDefault("owner"), CultureInfo.InvariantCulture), NumberStyles.Integer,
                CultureInfo.InvariantCulture, out var owner)
            || !float.TryParse(Convert.ToString(record.GetValueOrDefault("progress"), CultureInfo.InvariantCulture), NumberStyles.Float,
                CultureInfo.InvariantCulture, out var progress))
            return;
        if (owner == UserControl.ObjectID)
            sceneView.SetProgressSlider_MyInfo(progress);
        else
            sceneView.SetProgressSlider_EnemyInfo(progress);
    }

    void OnError(Dictionary<string, object?> record)
    {
        if (record.GetValueOrDefault("disconnect") is not true)
            return;
        var custom = record.GetValueOrDefault("customMessage") as string;
        ShowLoadingError(string.IsNullOrEmpty(custom) ? null : custom);
    }

    /// <summary>
    /// Ends the battle on this side with a notice that leads to the lobby. The battle server is left, since a battle that one side cannot
    /// play is over; the loading goes on until the switch cancels it.
    /// </summary>
    void ShowLoadingError(string? message)
    {
        if (isFailed)
            return;
        isFailed = true;
        StopTask(ref heartbeatTask);
        PVPGameServer.Disconnect();
        Fade.Close();
        LoadingIndicator.Complete();
        ViewControl.OpenNoticePopup(new Popup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOADING_ERROR_TITLE),
            message = message ?? LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOADING_ERROR_DESC),
            btnOkText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOADING_ERROR_OK_BTN),
        }, _ =>
        {
            GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
            SetStateOpenScene(SCENE_TYPE.Lobby);
        });
    }

    static void StartTask(ref Routine? slot, IEnumerator task)
    {
        StopTask(ref slot);
        slot = CoroutineTaskManager.AddTask(task);
    }

    static void StopTask(ref Routine? slot)
    {
        CoroutineTaskManager.RemoveTask(slot);
        slot = null;
    }
}
