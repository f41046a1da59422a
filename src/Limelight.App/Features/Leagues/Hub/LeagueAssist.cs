/*
 * Runs the hub as one shared session. Open takes or makes Instance and calls Start, which fetches
 * the star ranking and then its songs before OpenLeaguePopup builds the tab data, preloads
 * pictures and shows the popup. The popup's taps come back to the handlers here, which can hide
 * the hub while another screen runs, or close it and follow a link. The parameter methods turn the
 * state held by the league controls into view data, and RefreshArena uses them again after a mic
 * or an entry. Complete ends the session and calls the opener back.
 */
using System.Globalization;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Leagues;

/// <summary>
/// The league hub: refreshes the star league, loads the pictures of the tabs, opens the hub on a tab and serves its taps: rewards,
/// the guide, a record's song, another player's profile.
/// </summary>
public sealed class LeagueAssist
{
    public delegate void CompleteCallback();

    /// <summary>
    /// The test against it is strict: class index 11 stays unlit and 12 is the first to get the
    /// light.
    /// </summary>
    const int LightFromClass = 11;
    const string SelectMusicLink = "ll://selectmusic", SelectSongLink = "ll://selectmusic?music={0}";
    /// <summary>
    /// Shared by the picture preload and OnWeeklyRecord, so that the preload covers the same slots
    /// that the record shows.
    /// </summary>
    const int WeeklySlots = 5;

    /// <summary>
    /// Set by the first Open and kept until Complete or Close; an Open in between reuses the
    /// instance.
    /// </summary>
    public static LeagueAssist? Instance { get; private set; }

    /// <summary>
    /// Belongs to the latest Start, which overwrites a callback still waiting here.
    /// </summary>
    CompleteCallback? completeCallback;

    public static void Open(LeaguePopup.TYPE type, CompleteCallback? callback) => (Instance ??= new LeagueAssist()).Start(type, callback);

    /// <summary>
    /// Drops the instance without running its callback; Complete is the way to tell the opener.
    /// </summary>
    public static void Close() => Instance = null;

    public void Complete()
    {
        // The callback is copied and both members are cleared before it runs, so a callback that
        // calls Open gets a new instance whose own callback is not wiped afterwards.
        var callback = completeCallback;
        (completeCallback, Instance) = (null, null);
        callback?.Invoke();
    }

    void Start(LeaguePopup.TYPE type, CompleteCallback? callback)
    {
        completeCallback = callback;
        LoadingIndicator.Active();
        // The requests run one after the other because the star tab needs both results: the
        // ranking gives its rows and rank, the songs give its day slots. A code other than OK from
        // either one ends the attempt.
        LimelightLeagueControl.GetRank(code =>
        {
            if (code != ResponseCode.OK)
            {
                Stop();
                return;
            }
            LimelightLeagueControl.GetMusic(music =>
            {
                if (music == ResponseCode.OK)
                    OpenLeaguePopup(type);
                else
                    Stop();
            });
        });
    }

    // A star league that cannot be loaded keeps the hub shut and hands the touch back; the hub never opened, so nothing is told.
    static void Stop() => LoadingIndicator.Complete();

    void OpenLeaguePopup(LeaguePopup.TYPE type)
    {
        // Built before the preload, so texts and counts are a snapshot of this moment, while the
        // row handlers inside read their lists again whenever a row is drawn.
        var parameters = GetLeaguePopupParam(type);
        List<WWWFile.DownloadPath> pictures = [];
        // Matches GetWeeklyLeagueParam, which gives an unregistered player no rows and so needs no
        // pictures for them.
        if (LeagueControl.IsRegisteredWeeklyLeague)
        {
            foreach (var entry in LeagueControl.RankingList ?? new FastArray<LeagueControl.WeeklyRanking>(0))
                entry?.ExtractProfilePath(pictures);
            // A missing own ranking reads as NoMusic, and a slot whose song has no data is passed
            // over.
            for (var slot = 0; slot < WeeklySlots; slot++)
                if (MusicControl.GetData(LeagueControl.MyRanking?.GetRecordMusic(slot) ?? RecordInfo.NoMusic) is { } song)
                    AssetControl.AddPathSafe(pictures, song.AlbumImagePath);
        }
        foreach (var entry in LimelightLeagueControl.Rank?.RankingList ?? [])
            entry.ExtractProfilePath(pictures);
        var week = LimelightLeagueControl.LeagueMusics;
        // Scores and song data are separate arrays, so day must stay below both lengths: with 7
        // scores and 5 songs the loop ends after day 4. A day with score 0 needs no picture,
        // because OnLimelightLeagueRecord leaves its slot unfilled.
        for (var day = 0; week?.MusicInfoArray is { } days && day < days.Count && day < week.MusicDataArray.Length; day++)
            if (days[day].score != 0 && week.MusicDataArray[day] is { } song)
                AssetControl.AddPathSafe(pictures, song.AlbumImagePath);
        if (UserControl.IsArenaEntered)
        {
            foreach (var entry in ArenaControl.RankingList ?? new FastArray<ArenaControl.ArenaWeeklyRanking>(0))
                entry?.ExtractProfilePath(pictures);
            for (var slot = 0; slot < ArenaView.RecordSlots; slot++)
                if (MusicControl.GetData(ArenaControl.MyRanking?.GetRecordMusic(slot) ?? RecordInfo.NoMusic) is { } song)
                    AssetControl.AddPathSafe(pictures, song.AlbumImagePath);
        }
        LoadingIndicator.Active();
        // Opening waits for the preload to report back, so the rows are not drawn while their
        // pictures are still being fetched.
        AssetControl.PreloadTexture(pictures, () =>
        {
            LoadingIndicator.Complete();
            // Only a result with isX runs Complete; a close with another result leaves the
            // callback and Instance as they are.
            ViewControl.OpenPopup<LeaguePopup>(parameters, (popup, result) =>
            {
                // Drops the Help binding that the last argument of this call made, so the closed
                // popup no longer leads back here.
                popup?.Events?.Clear();
                if (result.isX)
                    Complete();
            }, popup => popup.BindEvent(LeaguePopup.EVENT.Help, () => OnHelp((LeaguePopup)popup)));
        });
    }

    /// <summary>
    /// The item taps of the three tabs share OnWeeklyLeagueItem; OpenUserInfoPopup later tells them
    /// apart by popup.LeagueType.
    /// </summary>
    public LeaguePopup.Params GetLeaguePopupParam(LeaguePopup.TYPE type) => new()
    {
        title = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO),
        useBtnX = true,
        type = type,
        weeklyLeagueTitle = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO_WEEKLY),
        limelightLeagueTitle = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO_LIMELIGHT),
        arenaTitle = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO_ARENA),
        today = TimeControl.CurrentTime.ToString(LeaguePopup.TodayFormat, CultureInfo.InvariantCulture),
        isHelpActive = HelpControl.IsEnableHelp,
        onWeeklyLeagueReward = OnWeeklyLeagueReward,
        onWeeklyLeagueSongPlay = OnWeeklyLeagueSongPlay,
        onWeeklyLeagueRecord = OnWeeklyLeagueRecord,
        onWeeklyLeagueItem = OnWeeklyLeagueItem,
        onLimelightLeagueItem = OnWeeklyLeagueItem,
        onArenaItem = OnWeeklyLeagueItem,
        onLimelightLeagueReward = OnLimelightLeagueReward,
        onArenaReward = OnArenaReward,
        onArenaJoin = OnArenaJoin,
        onArenaReceiveMic = OnArenaReceiveMic,
        onArenaRecord = OnArenaLeagueRecord,
        isLimelightLeague = true,
        isArenaLeague = true,
        weeklyLeagueParam = GetWeeklyLeagueParam(),
        limelightLeagueParam = GetLimelightLeagueParam(),
        arenaParam = GetArenaParam(),
    };

    public static WeeklyLeagueView.Params GetWeeklyLeagueParam()
    {
        var mine = LeagueControl.MyRanking;
        // A negative song count is raised to 0 before it is formatted, and a missing own ranking
        // gives a total score of 0. The time is passed as a function, so the view can ask for it
        // again and compare it with leagueEndTime.
        var p = new WeeklyLeagueView.Params
        {
            monthlyAchievementHeader = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_MONTH_MUSIC),
            monthlyAchievement = Math.Max(0, RecordControl.AchievementMusicCount).ToCommaSeparatedStringI(3),
            leagueViewClassIndex = (int)LeagueControl.LeagueClass,
            leagueViewUseLight = (int)LeagueControl.LeagueClass > LightFromClass,
            leagueViewClassName = LeagueControl.ClassName,
            leagueViewClassNameHeader = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_MY_TEAR),
            rankingHeader = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_RANKING_TEXT),
            degradeHeader = LocaleControl.GetString(LocaleCodes.LEAGUE_WEEKLY_NOT_DEGRADE),
            notRegisteredText = LocaleControl.GetString(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED),
            songPlayButtonText = LocaleControl.GetString(LocaleCodes.SONG_PLAY_TEXT),
            rewardText = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_REWARD_INFO),
            timeFunc = () => TimeControl.CurrentTime,
            leagueEndTime = LeagueControl.EndTime,
            totalScoreHeader = LocaleControl.GetString(LocaleCodes.INFO_POP_TEXT_TOTAL_SCORE_HEADER),
            totalScore = mine?.Score ?? 0,
            recordParam = OnWeeklyRecord(),
            isRegistered = LeagueControl.IsRegisteredWeeklyLeague,
        };
        // An unregistered player gets the texts and the record but no ranking: count, promote,
        // degrade and the refresh handler keep their defaults.
        if (!p.isRegistered)
            return p;
        (p.count, p.promote, p.degrade) = (LeagueControl.RankingList?.Count ?? 0, LeagueControl.Promote, LeagueControl.Degrade);
        // The list is read at draw time, so replaced entries show without new parameters. An index
        // past the end gives a null entry, which is passed on as Type.None; count itself stays as
        // it was built.
        p.rankingListViewRefreshHandler = (row, index) =>
        {
            var entry = LeagueControl.RankingList?.ElementAtOrDefault(index);
            return ViewControl.GetRankingItemViewData(entry, RankingItem.Place.LobbyRank, LeagueControl.LeagueClass,
                entry is { IsMe: true } ? RankingItem.Type.My : RankingItem.Type.None, row.GetParam(), true, true, true);
        };
        return p;
    }

    /// <summary>The player's five best songs of the week; a slot without a known song says so.</summary>
    public static LeagueRecordView.Params OnWeeklyRecord() =>
        LeagueRecordView.Params.Of(LocaleCodes.WEEKLY_LEAGUE_TOP_5, WeeklySlots, LeagueControl.MyRanking);

    void OnHelp(LeaguePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        // GameControl.IsLimelightLeague picks the guide, and the hub returns whatever the guide
        // answers, as the argument is ignored.
        GuideAssist.Open(GameControl.IsLimelightLeague ? GuideType.LimelightLeague : GuideType.WeeklyLeague, _ => popup.Show());
    }

    void OnWeeklyLeagueReward(LeaguePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        LeagueRewardInfoAssist.Open(popup.Show);
    }

    void OnWeeklyLeagueRecord(LeaguePopup popup, int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        var song = LeagueControl.MyRanking?.GetRecordMusic(index) ?? RecordInfo.NoMusic;
        // Checked before the close, so a tap on a slot without a song only plays the sound and the
        // hub stays open.
        if (song < 0)
            return;
        popup.Close();
        UriExecuteControl.OpenUri(string.Format(CultureInfo.InvariantCulture, SelectSongLink, song));
    }

    void OnWeeklyLeagueSongPlay(LeaguePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Close();
        UriExecuteControl.OpenUri(SelectMusicLink);
    }

    void OnWeeklyLeagueItem(LeaguePopup popup, int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        OpenUserInfoPopup(popup, index);
    }

    // Rivals and empty places have no profile to show; index -1 is the first place above a list.
    void OpenUserInfoPopup(LeaguePopup popup, int index)
    {
        switch (popup.LeagueType)
        {
            case LeaguePopup.TYPE.Arena:
                // The first place is kept apart from the rows, so -1 must not reach GetRanking.
                var arena = index == -1 ? ArenaControl.RankingFirst : ArenaControl.GetRanking(index);
                if (arena?.User is { ObjectID: not -1 } member)
                    OpenInfoAssist(popup, LeagueUserInfoAssist.TYPE.Arena, member.ObjectID);
                break;
            // The user check is part of the case label, so a weekly tap without a real user
            // matches no case and does nothing. The index goes to Find unchanged, with no branch
            // for -1.
            case LeaguePopup.TYPE.WeeklyLeague when LeagueControl.Find(index)?.User is { ObjectID: not -1 } user:
                OpenInfoAssist(popup, LeagueUserInfoAssist.TYPE.Weekly, user.ObjectID);
                break;
            case LeaguePopup.TYPE.LimelightLeague:
                var rank = LimelightLeagueControl.Rank;
                // An index beyond the rows, or a ranking that was not loaded, gives null and opens
                // nothing.
                var star = index == -1 ? rank?.Rank1st : rank?.RankingList.ElementAtOrDefault(index);
                if (star?.User is { ObjectID: not -1 } player)
                    OpenInfoAssist(popup, LeagueUserInfoAssist.TYPE.Weekly, player.ObjectID);
                break;
        }
    }

    static void OpenInfoAssist(LeaguePopup popup, LeagueUserInfoAssist.TYPE viewType, long userObjectID)
    {
        popup.Hide();
        // The hub stays hidden until the profile screen answers; isClose then decides between
        // closing the hub and showing it again.
        LeagueUserInfoAssist.Open(userObjectID, viewType, isClose =>
        {
            if (isClose)
                popup.Close();
            else
                popup.Show();
        });
    }

    public static LimelightLeagueView.Params GetLimelightLeagueParam()
    {
        var rank = LimelightLeagueControl.Rank;
        // A player listed in the week's ranking but not yet placed in it (rank -1) has no rank and no top percent to show.
        var joined = LimelightLeagueControl.IsLimelightLeague && rank is { Rank: >= 0 };
        // The star rows are drawn with the player's weekly class, read once here and kept by the
        // row handler.
        var weeklyClass = LeagueControl.LeagueClass;
        // Rank counts from 0, so rank 0 is shown as 1, and a rate of 12.5 as 12.5 percent with one
        // decimal. The joined test already proves that rank is not null. The total score does not
        // look at joined, only at a rank that is present and not -1.
        return new()
        {
            rankingHeader = LocaleControl.GetString(LocaleCodes.LIMELIGHT_LEAGUE_RANKING),
            rankingIndex = joined ? (rank!.Rank + 1).ToCommaSeparatedStringL(3) : "-",
            percentileHeader = LocaleControl.GetString(LocaleCodes.LIMELIGHT_LEAGUE_100),
            percentileIndex = joined ? string.Format(CultureInfo.InvariantCulture, "{0}%",
                rank!.Rate.ToString("F1", LocaleFormats.Numbers)) : "-",
            totalScoreHeader = LocaleControl.GetString(LocaleCodes.LIMELIGHT_LEAGUE_TOTAL_SCORE),
            totalScoreIndex = rank is null || rank.Rank == -1 ? "0" : ((long)rank.TotalScore).ToCommaSeparatedStringL(3),
            rewardInfoBtnText = LocaleControl.GetString(LocaleCodes.LIMELIGHT_LEAGUE_REWARD_INFO),
            limelightRankingHeader = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_RANKING_TEXT),
            timeFunc = () => TimeControl.CurrentTime,
            leagueEndTime = LimelightLeagueControl.EndTime,
            recordParam = OnLimelightLeagueRecord(),
            ranking1stParam = rank?.Rank1st is { } first
                ? ViewControl.GetStarRankingItemData(first, RankingItem.Place.LobbyRankSuper, weeklyClass, KindOf(first.IsMe), null,
                    true, true, true)
                : null,
            count = rank?.RankingList.Count ?? 0,
            rankingItemIndex = rank?.SlotMe ?? -1,
            isLimelightLeague = LimelightLeagueControl.IsLimelightLeague,
            rankingListViewRefreshHandler = (row, index) =>
            {
                // Goes through the control instead of the captured rank, so a ranking fetched
                // later shows in the rows.
                var entry = LimelightLeagueControl.Rank?.RankingList.ElementAtOrDefault(index);
                return ViewControl.GetStarRankingItemData(entry, RankingItem.Place.LobbyRankSuper, weeklyClass,
                    KindOf(entry?.IsMe == true), row.GetParam(), true, true, true);
            },
        };
    }

    public static ArenaView.Params GetArenaParam()
    {
        // Read once, so that the fields set below describe one and the same state; only
        // micRefreshTimeFunc asks again later.
        var entered = UserControl.IsArenaEntered;
        var p = new ArenaView.Params
        {
            isArenaJoin = ArenaInfoControl.FindArenaDataOpen(LeagueWeeklyClass.ClassM3) is null || ArenaControl.IsAvailableJoinArena,
            isArenaMyEnterState = entered,
            leagueEndTime = ArenaControl.EndTime,
            timeFunc = () => TimeControl.CurrentTime,
        };
        if (entered)
        {
            var mine = ArenaControl.MyRanking;
            p.myRankHeader = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_RANKING);
            // Rank counts from 0, so a stored 4 is shown as 5.
            p.myRank = ((mine?.Rank ?? 0) + 1).ToCommaSeparatedStringI(3);
            p.micHeader = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_MIC);
            p.micReceive = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_MIC_PRESENT);
            p.micGiftBtnText = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_RECEIVE);
            p.totalScoreHeader = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_TOTAL_SCORE);
            p.totalScore = (mine?.Score ?? 0).ToCommaSeparatedStringI(3);
            p.rewardInfoBtnText = p.arenaRankingHeader = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_INFO);
            p.recordParam = OnArenaRecord();
            var weeklyClass = LeagueControl.LeagueClass;
            p.ranking1stParam = ArenaControl.RankingFirst is { } first
                ? ViewControl.GetArenaRankingItemViewData(first, RankingItem.Place.LobbyRankArena, weeklyClass, KindOf(first.IsMe), null,
                    true, true, true)
                : null;
            var rows = ArenaControl.RankingList;
            p.count = rows?.Count ?? 0;
            // Stays -1 when no listed row is the player's. The loop does not stop at a match, so
            // with several the last index would win.
            p.myRankIndex = -1;
            for (var i = 0; rows is not null && i < rows.Count; i++)
                if (rows[i] is { IsMe: true })
                    p.myRankIndex = i;
            p.rankingListViewRefreshHandler = (row, index) =>
            {
                var entry = ArenaControl.RankingList?.ElementAtOrDefault(index);
                return ViewControl.GetArenaRankingItemViewData(entry, RankingItem.Place.LobbyRankArena, weeklyClass,
                    KindOf(entry?.IsMe == true), row.GetParam(), true, true, true);
            };
        }
        else
        {
            // Before entry only the texts that explain the arena and offer to join are set; rank,
            // rows and record keep their defaults.
            p.infoMessage = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_ARENAINFO_DETAIL);
            p.infoBtnText = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_INFO);
            p.noRankingMessage = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_ARENAINFO_DETAIL_2);
            p.btnOKText = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_JOIN);
        }
        // MinValue stands for having no mic times: as the window's end it makes now < windowEnd
        // false, so a player who has not entered is never offered a mic.
        p.micRefreshTime = entered ? ArenaControl.MicLastChargedTime : DateTime.MinValue;
        // A function beside the fixed value above, so the view can see a new charge time without
        // getting new parameters.
        p.micRefreshTimeFunc = () => UserControl.IsArenaEntered ? ArenaControl.MicLastChargedTime : DateTime.MinValue;
        p.Impossible_micRefreshTime = entered ? ArenaControl.MicChargeEndTime : DateTime.MinValue;
        // Only the dates of the last charge and of now are compared. With a window ending today at
        // 22:00, a mic taken yesterday at 23:50 makes the next one due at 00:10; once that is
        // taken, both dates are equal and the answer is false until tomorrow.
        p.isArenaMicRefresh = IsFreeMicDue(TimeControl.CurrentTime, p.micRefreshTime, p.Impossible_micRefreshTime);
        return p;
    }

    /// <summary>Today's free mic waits while its window is open and the last one came on an earlier day.</summary>
    public static bool IsFreeMicDue(DateTime now, DateTime lastCharged, DateTime windowEnd) =>
        now < windowEnd && lastCharged.Date < now.Date;

    static RankingItem.Type KindOf(bool isMe) => isMe ? RankingItem.Type.My : RankingItem.Type.None;

    /// <summary>The week's seven songs under their days; a day's slot fills once its song has a score.</summary>
    public static LimelightLeagueRecordView.LimelightParams OnLimelightLeagueRecord()
    {
        var p = new LimelightLeagueRecordView.LimelightParams { header = LocaleControl.GetString(LocaleCodes.LIMELIGHT_LEAGUE_TOP_7) };
        var week = LimelightLeagueControl.LeagueMusics;
        // HasOwnEntry asks for row SlotMe + 1 in the star league and for SlotMe otherwise, so a
        // SlotMe of -1 asks for row 0 or row -1. Without an own row the seven slots stay unfilled,
        // whatever scores the week holds.
        var own = LimelightLeagueControl.Rank is { } rank && HasOwnEntry(rank);
        for (var day = 0; day < LimelightLeagueRecordView.Days; day++)
        {
            // The day names are found by adding to the Monday code, so the seven codes must stay
            // consecutive and in weekday order; day 6 reads Monday's code plus 6.
            var name = LocaleControl.GetString(LocaleCodes.LIMELIGHT_LEAGUE_MON + day);
            p.day.Add(name);
            // A missing week, a missing array and too few days all end in null here, and the slot
            // then gets the no-record texts.
            var info = week?.MusicInfoArray?.ElementAtOrDefault(day);
            var song = info is null ? null : MusicControl.GetData(info.music);
            // A song can only be found through an info, so a filled slot proves that both are
            // present, which the null-forgiving marks below rely on.
            var filled = own && song is { MusicName.Length: > 0 } && info!.score != 0;
            // Each day adds one name and one slot, filled or not, so that the two lists keep the
            // same index for the same day.
            p.slotParams.Add(filled
                ? new LeagueRecordView.Record { albumPath = song!.AlbumImagePath, name = song.MusicName, score = (int)info!.score }
                : new LeagueRecordView.Record
                {
                    noTitle = LocaleControl.GetString(LocaleCodes.NO_RANKING),
                    name = LocaleControl.GetString(LocaleCodes.NO_RECORD),
                });
        }
        return p;
    }

    /// <summary>
    /// Whether the week's ranking holds a row for the player: the one that <see cref="LimelightLeagueControl.RankData.GetMyRanking"/>
    /// reads, which a first place (outside the list) and a player alone in the week have too.
    /// </summary>
    static bool HasOwnEntry(LimelightLeagueControl.RankData rank) =>
        rank.GetRankInfo(LimelightLeagueControl.IsLimelightLeague ? rank.SlotMe + 1 : rank.SlotMe) is not null;

    /// <summary>The player's eight best arena songs.</summary>
    public static LeagueRecordView.Params OnArenaRecord() =>
        LeagueRecordView.Params.Of(LocaleCodes.ARENA_LEAGUE_TOP_8, ArenaView.RecordSlots, ArenaControl.MyRanking);

    void OnLimelightLeagueReward(LeaguePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        // The hub comes back whatever the reward screen answers.
        StarLeagueRewardAssist.Open(_ => popup.Show());
    }

    void OnArenaReward(LeaguePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        ArenaRewardInfoAssist.Open(() => popup.Show());
    }

    // Received or not, the mic's state is asked anew, so the tab is built again either way.
    void OnArenaReceiveMic(LeaguePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        ArenaControl.RecieveFreeMIC(_ => RefreshArena(popup));
    }

    void RefreshArena(LeaguePopup popup)
    {
        // The answer to a request or a notice can arrive after the popup is gone, and then there
        // is nothing left to refresh.
        if (popup.IsDestroyed)
            return;
        // The new data goes in before Show, so that the tab does not reappear with its old mic or
        // entry state.
        popup.OnRefreshArena(GetArenaParam());
        popup.Show();
    }

    void OnArenaJoin(LeaguePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        ArenaJoinAssist.Open((btnOk, enterCode, arena) => OnArenaJoinAnswer(popup, btnOk, enterCode, arena));
    }

    void OnArenaJoinAnswer(LeaguePopup popup, bool btnOk, int enterCode, ArenaWeeklyClass? arena)
    {
        // C# takes the first case that matches, so a guarded case has to stand above the bare case
        // of the same code. OK with an arena is a real entry; OK without one means nothing was
        // joined, and the hub returns unchanged.
        switch (enterCode)
        {
            case ResponseCode.OK when arena is { } joined:
                OnAreanJoinSuccess(joined, () => RefreshArena(popup));
                break;
            case ResponseCode.OK:
                popup.Show();
                break;
            case ResponseCode.EXCEPT:
                RefreshArena(popup);
                break;
            case ResponseCode.ARENA_IS_NOT_PROGRESS:
                // The notice's first message is a format that takes the time of the next arena; if
                // no such text is found, the bare placeholder shows the time alone.
                var next = TimeControl.TimeFormat(ArenaInfoControl.FindNextArenaTime((int)LeagueWeeklyClass.ClassM3));
                ViewControl.OpenArenaIsNotProgress(string.Format(CultureInfo.InvariantCulture,
                    LocalePopupControl.Find(PopupCodes.ARENA_IS_NOT_PROGRESS)?.GetMessage(0) ?? "{0}", next), popup.Show);
                break;
            case ArenaClassConditionUnmet or ArenaConditionUnmet:
                // Both codes lead to the same notice, which names CLASS_M whatever arena was
                // passed in.
                ViewControl.OpenFailedEntryArenaConditionPopup(ArenaWeeklyClass.CLASS_M, popup.Show);
                break;
            // The button only decides which notice is shown; after either one the tab is built
            // again.
            case ResponseCode.ARENA_CAN_NOT_ENTER_TIME when btnOk:
                ViewControl.OpenArenaCanNotEnterTime(() => RefreshArena(popup));
                break;
            case ResponseCode.ARENA_CAN_NOT_ENTER_TIME:
                ViewControl.OpenNotEnteredArenaTimePopup(() => RefreshArena(popup));
                break;
            default:
                // The popup's answer is ignored, so however it closes, SystemControl.Reset follows
                // and the hub is not shown again.
                ViewControl.OpenNetworkIrreducibleFailedPopup(enterCode, (_, _) => SystemControl.Reset(),
                    string.Format(CultureInfo.InvariantCulture, "{0} : 테이블 확인필요", "클라검증 중 에러"));
                break;
        }
    }

    /// <summary>
    /// These must stay constants, because the case patterns that use them accept nothing else.
    /// </summary>
    const int ArenaConditionUnmet = -14009, ArenaClassConditionUnmet = -14014;

    /// <summary>Says what entering brought, once the arena's ranking holds the player.</summary>
    static void OnAreanJoinSuccess(ArenaWeeklyClass arena, Action then)
    {
        // An arena without a table row still gets its message, with both reward values as 0.
        var row = ArenaInfoControl.Find((int)arena);
        var message = LocaleControl.Format(LocaleCodes.ARENA_JOIN_ENTER, ArenaControl.GetArenaClassName(arena),
            row?.EntryRewardValue1 ?? 0, row?.EntryRewardValue2 ?? 0);
        LoadingIndicator.Active();
        // The ranking is fetched before the confirmation because then rebuilds the arena tab from
        // ArenaControl, which would otherwise still hold the rows from before the entry. It runs
        // only after OK; a failure leads to the network popup.
        ArenaControl.GetRank(code =>
        {
            LoadingIndicator.Complete();
            if (code == ResponseCode.OK)
                ViewControl.OpenLocalePopup(PopupCodes.ARENA_ENTER_CONFIRMED, message, _ => then());
            else
                ViewControl.OpenNetworkFailedPopup(code, (_, result) =>
                {
                    if (result.isOk)
                        SystemControl.Reset();
                });
        });
    }

    void OnArenaLeagueRecord(LeaguePopup popup, int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        var song = ArenaControl.MyRanking?.GetRecordMusic(index) ?? RecordInfo.NoMusic;
        // The same guard as in the weekly record: without a song the hub stays open, and with one
        // it closes before the link is followed.
        if (song < 0)
            return;
        popup.Close();
        UriExecuteControl.OpenUri(string.Format(CultureInfo.InvariantCulture, SelectSongLink, song));
    }
}
