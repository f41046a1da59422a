using System.Globalization;
using Limelight.Features.Accounts;
using Limelight.Features.Leagues;
using Limelight.Features.Lobby;
using Limelight.Features.Stage;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Songs;

// From START to the loading scene: may the player play, are the song's files here, the song's ranking, the ticket, the fade. And the
// league tabs, which open this screen again in another mode.
public partial class SelectMusicScene
{
    const int ArenaClassM3 = 14;
    const float IntoPlayFade = 0.5f;

    protected virtual void OnStart()
    {
        if (GameControl.SelectedMusic is null || sceneView is not { BtnStart.Interactable: true })
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (GameControl.IsLeagueModeArena)
            ArenaMusicPlay();
        else
            StandardMusicPlay();
    }

    void ArenaMusicPlay()
    {
        if (ArenaControl.IsUserArenaEnd())
            OpenArenaEnded(withIndicator: true);
        else if (!TutorialControl.IsCompleted || UserControl.Mic > 0)
            SetStateInstallCheck();
        else
            ViewControl.OpenMicShortagePopup(() => OpenStore(StorePopup.TYPE.Mic));
    }

    void StandardMusicPlay()
    {
        if (!TutorialControl.IsCompleted || UserControl.Headphone > 0 || ADControl.IsEnabled(ADType.GamePlay))
            SetStateInstallCheck();
        else
            ViewControl.OpenHeadphoneShortagePopup(() => OpenStore(StorePopup.TYPE.Headphone));
    }

    static void OpenStore(StorePopup.TYPE page) => StoreAssist.Open(page, null, null, PaymentCategory.MAX, -1);

    void OpenArenaEnded(bool withIndicator)
    {
        var message = LocalePopupControl.Find(PopupCodes.ARENA_NOT_IN_PROGRESS)?.GetMessage(0) ?? "";
        ViewControl.OpenArenaIsNotProgress(string.Format(CultureInfo.InvariantCulture, message, ArenaControl.GetArenaName(ArenaClassM3)),
            () =>
        {
            if (!withIndicator)
            {
                SetStateOpenScene(SCENE_TYPE.Lobby);
                return;
            }
            LoadingIndicator.Active();
            SetStateOpenScene(SCENE_TYPE.Lobby, LoadingIndicator.Complete);
        });
    }

    protected void SetStateInstallCheck()
    {
        SetState(STATE.InstallCheck);
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
        InstallMusicAssist.Open(installed =>
        {
            if (installed)
                SetStateLoadRankData();
        });
    }

    protected virtual void SetStateLoadRankData()
    {
        SetState(STATE.LoadRankData);
        if (GameControl.SelectedMusic is not { } song)
            return;
        if (!NetworkControl.CheckDownloadable)
        {
            CheckADFreeGamePlay(song);
            return;
        }
        LoadingIndicator.Active();
        AssetControl.DownloadMusic(song, (_, done, failed) =>
        {
            if (!done)
                return;
            LoadingIndicator.Complete();
            if (!failed)
            {
                CheckADFreeGamePlay(song);
                return;
            }
            LoadingIndicator.Active();
            SetStateOpenScene(SCENE_TYPE.Lobby, () => ViewControl.OpenDownloadFailedPopup((_, _) => LoadingIndicator.Complete()));
        });
    }

    void CheckADFreeGamePlay(MusicControl.Data song)
    {
        if (GameControl.IsArenaLeague || UserControl.Headphone > 0 || !ADControl.IsEnabled(ADType.GamePlay))
        {
            LoadRankData(song, true);
            return;
        }
        ADAssist.Open(ADType.GamePlay, PopupCodes.AD_GAME_PLAY, watched =>
        {
            if (watched)
                ADAssist.GetAdReward(ADType.GamePlay, _ =>
                {
                    GameControl.SetADFreeGamePlay(true);
                    LoadRankData(song, false);
                });
        });
    }

    void LoadRankData(MusicControl.Data song, bool isPlayTicketAnimation)
    {
        var season = RecordControl.GetCurrentWorldRecordCode();
        LoadingIndicator.Active();
        MusicRankingControl.LoadRankData(song.Code, season, true, MusicRank.Type.Summary, _ =>
        {
            LoadingIndicator.Complete();
            if (VoiceControl.IsVoiceUse((VoiceControl.VoiceType)SelectMusic_Start))
                VoiceControl.PlayVoice((VoiceControl.VoiceType)SelectMusic_Start);
            else
                SoundFx.Play(AssetControl.SOUND_START);
            var isArena = GameControl.IsArenaLeague;
            GameControl.LeagueMode = isArena ? GameControl.LEAGUE_TYPE.Arena : GameControl.LEAGUE_TYPE.Weekly;
            if (!isPlayTicketAnimation)
                SetStateGoToIngame();
            else if (TopViewControl.Instance is { } top)
                top.PlayConsumeTicket(isArena ? top.GetPlayMicCount(out var mics) : top.GetPlayHeadphoneCount(out var headphones), 1,
                    SetStateGoToIngame);
            else
                SetStateGoToIngame();
        });
    }

    protected void SetStateGoToIngame()
    {
        SetState(STATE.GoToIngame);
        preview.StopPreviewWithFadeOut(MusicPreviewAssist.FadeSeconds);
        Fade.Out(new Color(0, 0, 0, 1), IntoPlayFade, () =>
        {
            VideoControl.Close();
            SetStateOpenScene(SCENE_TYPE.IngameLoading);
        });
    }

    void OnWeekly() => SwitchLeague(GameControl.LEAGUE_TYPE.Weekly, SCENE_TYPE.SelectMusic, 0);

    void OnLimelight() => SwitchLeague(GameControl.LEAGUE_TYPE.Limelight, SCENE_TYPE.SelectMusicStar, 1);

    void SwitchLeague(GameControl.LEAGUE_TYPE mode, SCENE_TYPE scene, int pay)
    {
        if (GameControl.LeagueMode == mode)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        GameControl.LeagueMode = mode;
        SetStateOpenScene(scene);
        TopViewControl.Instance?.SetSwitchPay((GameControl.LEAGUE_TYPE)pay);
    }

    void OnArena()
    {
        if (GameControl.IsLeagueModeArena)
            return;
        if (ArenaControl.IsUserArenaEnd())
            OpenArenaEnded(withIndicator: false);
        else if (UserControl.IsArenaEntered)
            SetArena(false);
        else
            LeagueAssist.Open(LeaguePopup.TYPE.Arena, () => SetArena(true));
    }

    void SetArena(bool fadeOut)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (!UserControl.IsArenaEntered)
            return;
        LoadingIndicator.Active();
        GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Arena;
        TopViewControl.Instance?.SetSwitchPay(GameControl.LEAGUE_TYPE.Arena);
        if (fadeOut)
            Fade.Out(new Color(0, 0, 0, 1), IntoPlayFade, () => SetStateOpenScene(SCENE_TYPE.SelectMusic));
        else
            SetStateOpenScene(SCENE_TYPE.SelectMusic);
    }
}
