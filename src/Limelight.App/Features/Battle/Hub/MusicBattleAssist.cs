using Limelight.Features.Lobby;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using PaymentCash = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Battle;

/// <summary>
/// The battle hub's flow: fetches the player's season, shows the season's help on a first visit, opens the hub, runs the checks
/// before a battle, makes sure the season's songs are here, asks for a match and hands over to the matching or the wait line. It also
/// leads to the reward table, the guide and the stores.
/// </summary>
public sealed partial class MusicBattleAssist
{
    const float OpeningWaitSeconds = 0.1f;

    public static MusicBattleAssist? Instance { get; private set; }

    MusicBattlePopup? musicBattlePopup;
    Action? completeCallback, closeCallback;
    bool isAutoOpenLobby;

    /// <param name="closeCallback">Called once, right before the hub shows, to put away what is on screen.</param>
    /// <param name="isAutoOpenLobby">Leaving the hub on the battle result screen leads to the lobby.</param>
    public static void Open(Action? callback, Action? closeCallback = null, bool isAutoOpenLobby = false)
    {
        if (Instance is null)
        {
            Instance = new MusicBattleAssist();
            BusKeys.MusicBattleUserHeadphone.Add(Instance.RefreshHeadphone);
        }
        Instance.Start(callback, closeCallback, isAutoOpenLobby);
    }

    public void Start(Action? callback, Action? closeCallback, bool isAutoOpenLobby)
    {
        (completeCallback, this.closeCallback, this.isAutoOpenLobby) = (callback, closeCallback, isAutoOpenLobby);
        ReqeustMusicBattleInfo(isOpen: true);
    }

    public static void Close()
    {
        if (Instance is not { } hub)
            return;
        BusKeys.MusicBattleUserHeadphone.Remove(hub.RefreshHeadphone);
        (hub.musicBattlePopup, hub.completeCallback, hub.closeCallback) = (null, null, null);
        Instance = null;
    }

    public void Complete()
    {
        var callback = completeCallback;
        completeCallback = null;
        callback?.Invoke();
        Close();
    }

    /// <summary>
    /// Fetches the player's season. Opening, it then shows the hub; refreshing, it rebuilds the open hub. A season that the table does
    /// not know cannot be shown, and counts as a failed fetch.
    /// </summary>
    void ReqeustMusicBattleInfo(bool isOpen)
    {
        LoadingIndicator.Active();
        MusicBattleControl.GetMusicBattle(code =>
        {
            LoadingIndicator.Complete();
            if (Instance != this)
                return;
            if (code == ResponseCode.OK && MusicBattleControl.MusicBattleCurrentData?.SeasonData is null)
                code = ResponseCode.EXCEPT;
            switch (code)
            {
                case ResponseCode.NOT_MUSIC_BATTLE_SEASON:
                    ViewControl.OpenNotOpenMusicBattlePopup(() => End(isNotOpen: true));
                    break;
                case not ResponseCode.OK:
                    ViewControl.OpenGetMusicBattleInfoFailedPopup(() => End(isNotOpen: false));
                    break;
                case ResponseCode.OK when isOpen:
                    HelpAssist.Open(HelpControl.STATE.MusicBattle, OpenAfterHelp);
                    break;
                case ResponseCode.OK when musicBattlePopup.IsAlive():
                    MusicBattleSeasonControl.IsForcedRequest = true;
                    musicBattlePopup!.Refresh();
                    break;
            }
        });
    }

    /// <summary>
    /// A hub that is open closes, and its close ends the flow, rather than stay with nothing behind it; otherwise the flow ends here,
    /// and a season that is not open tells the lobby and leaves the battle result for it.
    /// </summary>
    void End(bool isNotOpen)
    {
        if (musicBattlePopup.IsAlive())
        {
            musicBattlePopup!.Close();
        }
        else
        {
            if (isNotOpen)
                BusKeys.LobbyMusicBattleRefresh.Notify();
            Complete();
        }
        if (isNotOpen)
            CheckMusicBattleResultScene();
    }

    void OpenAfterHelp()
    {
        LoadingIndicator.Active();
        VideoControl.Open(VideoControl.GetMovieType(VideoControl.POPUP_TYPE.MusicBattle));
        if (Wait.Active(OpeningWaitSeconds, true, _ => Opened()) is null)
            Opened();

        void Opened()
        {
            LoadingIndicator.Complete();
            OpenPopup();
        }
    }

    void OpenPopup()
    {
        var parameters = GetPopupParam();
        List<WWWFile.DownloadPath> pictures = [];
        MusicBattleControl.MusicBattleCurrentData?.ExtractPreloadImagePath(pictures);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(pictures, () =>
        {
            var close = closeCallback;
            closeCallback = null;
            close?.Invoke();
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<MusicBattlePopup>(parameters, (_, _) => OnPopupClosed(),
                popup => Bind(musicBattlePopup = (MusicBattlePopup)popup));
        });
    }

    MusicBattlePopup.Params GetPopupParam()
    {
        var season = MusicBattleControl.MusicBattleCurrentData?.SeasonData;
        return new MusicBattlePopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_TEXT),
            subTitle = season?.EventNameLocale,
            infoParam = InfoParam,
            rankingParam = RankingParam,
            musicListParam = MusicListParam,
            myParam = MyParam,
            callbackRefreshTop = RefreshTop,
            myInfoText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MYINFO_TEXT),
            musicListText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MUSIC_LIST_TEXT),
            startText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MUSIC_START_TEXT),
            rewardText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MUSIC_REWARD_INFO_TEXT),
            maxText = LocaleControl.GetString(LocaleCodes.MIC_MAX_TEXT),
            isHelpButton = HelpControl.IsEnableHelp,
            lobbyOpenCallback = isAutoOpenLobby ? _ => OnLobbyOpen() : null,
        };
    }

    void Bind(MusicBattlePopup popup)
    {
        popup.BindEvent(MusicBattlePopup.EVENT.Help, () => OnHelp(popup));
        popup.BindEvent(MusicBattlePopup.EVENT.Headphone, () => OpenStore(popup, StorePopup.TYPE.Headphone));
        popup.BindEvent(MusicBattlePopup.EVENT.RhythmPoint, () => OpenStore(popup, StorePopup.TYPE.RhythmPoint));
        popup.BindEvent(MusicBattlePopup.EVENT.Diamond, () => OpenStore(popup, StorePopup.TYPE.Diamond));
        popup.BindEvent(MusicBattlePopup.EVENT.Mic, () => OpenStore(popup, StorePopup.TYPE.Mic));
        popup.BindEvent(MusicBattlePopup.EVENT.ArenaCoin, () => OpenStore(popup, StorePopup.TYPE.Special));
        popup.BindEvent(MusicBattlePopup.EVENT.VevazuRede, () => OpenStore(popup, StorePopup.TYPE.Special));
        popup.BindEvent(MusicBattlePopup.EVENT.PayMore, () => SwitchPayMore(popup));
        popup.BindEvent(MusicBattlePopup.EVENT.MoreCancel, () => SwitchPayMore(popup));
        var info = popup.InfoView;
        info.BindEvent(MusicBattleInfoView.EVENT.My, () => WithSound(() => popup.SetInfoView(MusicBattleInfoView.ViewState.My)));
        info.BindEvent(MusicBattleInfoView.EVENT.MusicList,
            () => WithSound(() => popup.SetInfoView(MusicBattleInfoView.ViewState.MusicList)));
        info.BindEvent(MusicBattleInfoView.EVENT.Start, () => OnStart(popup));
        info.BindEvent(MusicBattleInfoView.EVENT.Reward, () => OnReward(popup));
    }

    // The hub is gone: the scene's own film comes back and whoever opened the hub hears of it.
    void OnPopupClosed()
    {
        VideoControl.Open(SceneControl.SceneId);
        if (musicBattlePopup is { } popup)
        {
            popup.Events?.Clear();
            popup.InfoView.Events?.Clear();
        }
        musicBattlePopup = null;
        BusKeys.LobbyMusicBattleRefresh.Notify();
        Complete();
    }

    static void WithSound(Action action)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        action();
    }

    void OnHelp(MusicBattlePopup popup) => WithSound(() =>
    {
        popup.Hide();
        GuideAssist.Open(GuideType.MusicBattle, _ => ShowPopup());
    });

    void OnReward(MusicBattlePopup popup) => WithSound(() =>
    {
        popup.Hide();
        MusicBattleRewardAssist.Open(ShowPopup);
    });

    void OpenStore(MusicBattlePopup popup, StorePopup.TYPE type) => WithSound(() =>
    {
        popup.Hide();
        StoreAssist.Open(type, ShowPopup, null, PaymentCategory.MAX, -1);
    });

    // The popup has already turned the panel's flag over; this shows it or puts it away to match.
    static void SwitchPayMore(MusicBattlePopup popup) => WithSound(popup.SwitchPayMore);

    void ShowPopup()
    {
        if (musicBattlePopup.IsAlive())
            musicBattlePopup!.Show();
    }

    /// <summary>Closing the hub that the battle result opened leads on to the lobby.</summary>
    public static void CheckMusicBattleResultScene()
    {
        if (SceneControl.SceneId != SCENE_TYPE.MusicBattleResult)
            return;
        LoadingIndicator.Active();
        SceneControl.OpenScene(SCENE_TYPE.Lobby);
    }

    static void OnLobbyOpen() => CheckMusicBattleResultScene();

    void RefreshHeadphone()
    {
        if (musicBattlePopup.IsAlive())
            RefreshTop(musicBattlePopup!);
    }

    /// <summary>Writes each currency, held to the most that the bar shows.</summary>
    static void RefreshTop(MusicBattlePopup popup)
    {
        popup.RefreshHeadPhone(UserControl.Headphone, PaymentCash.Max.HEADPHONE);
        popup.RefreshRhythmPoint(UserControl.RhythmPoint, PaymentCash.Max.RHYTHMPOINT);
        popup.RefreshDiamond(UserControl.Diamond, PaymentCash.Max.DIAMOND);
        popup.RefreshMic(UserControl.Mic, UserControl.MaxMicCount);
        popup.RefreshArenaCoin(UserControl.ArenaCoin, PaymentCash.Max.ARENACOIN);
        popup.RefreshVevazuRede(UserControl.VevazuRede, PaymentCash.Max.VEVAZUREDE);
    }
}
