/*
 * Runs a visit to another player's profile from the first request to the closing of the popup.
 * Open resets the single instance and sends the requests one after another: league entries,
 * profile, statistics, then the card book with the pictures. The popup opens once the needed data
 * is there; otherwise an error popup ends the visit. The popup's buttons call back into the
 * OnEvent methods here. Both a failure and the popup's result lead to Complete, which drops the
 * instance and tells the caller whether the player is leaving for another scene.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Leagues;

/// <summary>
/// Another player's league profile, opened from a ranking row: the assist loads their league entries, profile, statistics and card
/// book, then shows them; from there the card book, a league's rewards, the guide or one of their songs.
/// </summary>
public sealed partial class LeagueUserInfoAssist
{
    public enum TYPE { Weekly = 0, Arena = 1 }

    public static LeagueUserInfoAssist? Instance { get; private set; }

    Action<bool>? completeCallback;
    TYPE currentViewType;
    LeagueUserInfoPopup? mPopup;
    /// <summary>
    /// -1 stands for no class loaded.
    /// </summary>
    int leagueClass = -1;
    LeagueControl.WeeklyRanking? weeklyRanking;
    ArenaControl.ArenaWeeklyRanking? arenaWeeklyRanking;
    PlayerInfo? playerInfo;
    /// <summary>
    /// Null means the request brought nothing, which OnLoaded treats as a failure; an empty
    /// dictionary is a loaded player without statistics and is accepted.
    /// </summary>
    Dictionary<StatisticsInfoType, StatisticsInfo>? statisticsInfos;
    /// <summary>
    /// Handed to the caller by Complete; true once the player has left for the card book or a song.
    /// </summary>
    bool isChangeScene;
    long userObjectID;

    public static void Open(long userObjectID, TYPE viewType, Action<bool>? callback) =>
        (Instance ??= new LeagueUserInfoAssist()).OpenInfoPopup(userObjectID, viewType, callback);

    public static void Close()
    {
        if (Instance is { } flow)
            flow.mPopup = null;
        Instance = null;
    }

    /// <summary>
    /// The callback is taken out first, so a second call finds none and runs nothing. The instance
    /// is dropped before the callback runs, so the callback may open another profile and gets a
    /// fresh flow.
    /// </summary>
    public void Complete()
    {
        var callback = completeCallback;
        completeCallback = null;
        Close();
        callback?.Invoke(isChangeScene);
    }

    void OpenInfoPopup(long objectID, TYPE viewType, Action<bool>? callback)
    {
        (completeCallback, currentViewType, userObjectID) = (callback, viewType, objectID);
        (leagueClass, weeklyRanking, arenaWeeklyRanking, playerInfo, statisticsInfos, isChangeScene) = (-1, null, null, null, null, false);
        LoadingIndicator.Active();
        // Each step calls the next whether or not it succeeded. A failure only leaves its fields
        // at the values reset above, and OnLoaded finds it there.
        RequestGetUserInfo(() => RequestPlayerInfo(() => RequestStatisticInfo(OnLoaded)));
    }

    void RequestGetUserInfo(Action then) => UserControl.GetUserInfo(userObjectID, (code, weeklyClass, weekly, arena) =>
    {
        if (code == ResponseCode.OK)
            (leagueClass, weeklyRanking, arenaWeeklyRanking) = (weeklyClass, weekly, arena);
        then();
    });

    void RequestPlayerInfo(Action then) => UserControl.GetOtherPlayerInfo(userObjectID, (code, info) =>
    {
        // The function passed in gives a card's artist code, or null for a card the catalogue does
        // not know.
        if (code == ResponseCode.OK && info is not null)
            playerInfo = new PlayerInfo(info, card => CardControl.Find(card)?.ArtistCode);
        then();
    });

    void RequestStatisticInfo(Action then) => UserControl.GetOtherStatistics(userObjectID, (code, list) =>
    {
        if (code == ResponseCode.OK && list is not null)
            statisticsInfos = KeepEarliest(list);
        then();
    });

    /// <summary>One record for each type: of several, the one that ends first; one without an end counts as ending last.</summary>
    public static Dictionary<StatisticsInfoType, StatisticsInfo> KeepEarliest(IEnumerable<StatisticsInfo> records)
    {
        Dictionary<StatisticsInfoType, StatisticsInfo> kept = [];
        foreach (var record in records.Select(record => new StatisticsInfo(record)))
        {
            // Records without a type share the key -1.
            var type = (StatisticsInfoType)(record.type ?? -1);
            // For records of one type ending at none, 500, 300 and 300: the first is kept as
            // nothing is held, 500 replaces it because it has an end, the first 300 replaces 500,
            // and the second 300 is not earlier, so it is dropped.
            if (!kept.TryGetValue(type, out var held)
                || (record.endAt is > 0 and var end && (held.endAt is not > 0 || end < held.endAt)))
                kept[type] = record;
        }
        return kept;
    }

    void OnLoaded()
    {
        // A missing arena entry is no failure: the profile then opens without the league switch.
        // The weekly entry is required.
        if (weeklyRanking is null || playerInfo is null || statisticsInfos is null)
        {
            LoadingIndicator.Complete();
            ViewControl.GetUserInfoFailedPopup(Complete);
            return;
        }
        RequestCardbookList(code =>
        {
            LoadingIndicator.Complete();
            if (code == ResponseCode.OK)
                OpenPopup();
            else
                ViewControl.GetUserCardbookInfoFailedPopup(Complete);
        });
    }

    /// <summary>
    /// Passes on the result code only after the pictures have been preloaded and the book stored,
    /// so the popup opens with both in place. A failed request skips both steps.
    /// </summary>
    void RequestCardbookList(Action<int> then) => CardBookControl.GetList(false, userObjectID, (code, book) =>
    {
        if (code != ResponseCode.OK)
        {
            then(code);
            return;
        }
        List<WWWFile.DownloadPath> pictures = [];
        weeklyRanking?.User?.ExtractPath(pictures);
        // A record list may hold empty slots, and a song the catalogue does not know adds no
        // cover.
        foreach (var record in (weeklyRanking?.RecordList ?? []).Concat(arenaWeeklyRanking?.RecordList ?? []))
            if (record is not null && MusicControl.GetData(record.MusicID) is { } song)
                AssetControl.AddPathSafe(pictures, song.AlbumImagePath);
        if (LobbyBgDataControl.Find(playerInfo?.repLobbyBgCode ?? -1) is { } background)
            AssetControl.AddPathSafe(pictures, background.BgImageLarge);
        AssetControl.PreloadTexture(pictures, () =>
        {
            // The book screen tells another player's book by its owner, and then writes nothing of the player's own.
            book?.Person = weeklyRanking?.User ?? arenaWeeklyRanking?.User ?? new Person();
            // This has to come before then: the statistics page reads SharedInfo as soon as the
            // popup fills itself. A null book is stored as well, and the page then shows the empty
            // book.
            CardBookControl.OthersInfo = CardBookControl.SharedInfo = book;
            then(ResponseCode.OK);
        });
    });

    /// <summary>
    /// The Get…Params methods are passed instead of finished values, so the popup can ask again
    /// after the league has been switched.
    /// </summary>
    void OpenPopup() => ViewControl.OpenPopup<LeagueUserInfoPopup>(new LeagueUserInfoPopup.Params
    {
        title = LocaleControl.Format(LocaleCodes.USER_INFO_POPUP_TITLE_TEXT, weeklyRanking?.Name ?? arenaWeeklyRanking?.Name ?? ""),
        btnOkText = LocaleControl.GetString(LocaleCodes.SETTING_POPUP_OK_TEXT),
        useBtnX = true,
        titleProfilePath = ViewControl.ToProfilePath(weeklyRanking?.ProfileCode ?? 0),
        onEventStatCardbook = OnEventStatCardbook,
        onEventRewardInfo = OnEventRewardInfo,
        onEventSwitchInfo = OnEventSwitchInfo,
        getInfoBasicParams = GetInfoBasicParams,
        getInfoStatisticsParams = GetInfoStatisticsParams,
        getInfoTotalScoreParams = GetInfoTotalScoreParams,
        getInfoTopScoreParams = GetInfoTopScoreParams,
    }, OnResultCallback, OnLoadedCallback);

    void OnLoadedCallback(Popup popup)
    {
        mPopup = popup as LeagueUserInfoPopup;
        mPopup?.BindEvent(LeagueUserInfoPopup.EVENT.GUIDE, () => OnClickHelp(mPopup));
    }

    /// <summary>
    /// Runs for any result, since the popup offers nothing to confirm; the guide event bound in
    /// OnLoadedCallback is removed here.
    /// </summary>
    void OnResultCallback(Popup? popup, Popup.Result result)
    {
        popup?.RemoveEvent(LeagueUserInfoPopup.EVENT.GUIDE);
        Complete();
    }

    void OnClickHelp(LeagueUserInfoPopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        GuideAssist.OpenOver(popup, GuideType.WeeklyLeague);
    }

    void OnEventStatCardbook(LeagueUserInfoPopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        SceneControl.OpenScene(SCENE_TYPE.CardBook);
        // Set before Close, because Complete passes the flag on when the popup reports its result.
        isChangeScene = true;
        popup.Close();
    }

    void OnEventRewardInfo(LeagueUserInfoPopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The popup is hidden, not closed, so this flow and its loaded data live on; the rewards
        // screen's callback shows it again.
        popup.Hide();
        if (currentViewType == TYPE.Arena)
            ArenaRewardInfoAssist.Open(() => popup.Show());
        else
            LeagueRewardInfoAssist.Open(_ => popup.Show());
    }

    void OnEventSwitchInfo(LeagueUserInfoPopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The field changes before RefreshScore, which calls the score methods that read it.
        currentViewType = currentViewType == TYPE.Weekly ? TYPE.Arena : TYPE.Weekly;
        popup.RefreshScore();
    }

    void OnEventWeeklyRecord(int index) => OpenRecordSong(weeklyRanking?.GetRecordMusic(index) ?? RecordInfo.NoMusic, GameControl.LEAGUE_TYPE.Weekly);

    /// <summary>
    /// The song opens in arena mode only while UserControl.IsArenaEntered holds, otherwise in
    /// weekly mode.
    /// </summary>
    void OnEventArenaRecord(int index) => OpenRecordSong(arenaWeeklyRanking?.GetRecordMusic(index) ?? RecordInfo.NoMusic,
        UserControl.IsArenaEntered ? GameControl.LEAGUE_TYPE.Arena : GameControl.LEAGUE_TYPE.Weekly);

    void OpenRecordSong(short song, GameControl.LEAGUE_TYPE mode)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        GameControl.LeagueMode = mode;
        // A negative number means the slot has no song; the popup then stays open.
        if (song < 0)
            return;
        isChangeScene = true;
        mPopup?.Close();
        UriExecuteControl.OpenUri(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ll://selectmusic?music={0}", song));
    }
}
