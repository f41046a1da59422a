/*
 * Fills the arena view, the league hub and the arena popups with made-up data, so that each sample
 * shows one state. Methods marked Sample receive their view or popup and pass it parameters; the
 * unmarked ones build those parameters. Ranking rows start in Row, which Member uses directly and
 * the final ranking and overtaking samples use through Final. Places count from zero throughout,
 * and Me is the player's place unless a caller of Final names another. End times are set relative
 * to the current time, so the time left does not depend on the day a sample is opened.
 */
namespace Limelight.Workbench;

/// <summary>The arena's tab of the hub, outside and inside the arena, and its help.</summary>
static class ArenaSamples
{
    /// <summary>
    /// Zero-based, so 4 is the fifth place. Member writes that rank out as the text "5", which has
    /// to be changed along with this number.
    /// </summary>
    const int Me = 4;

    [Sample(ArenaView.TemplatePath)]
    static void Outside(ArenaView view) => view.Refresh(Outside());

    [Sample(ArenaView.TemplatePath)]
    static void Inside(ArenaView view) => view.Refresh(Member());

    /// <summary>
    /// The hub's parameters come from StarLeagueSamples; the tab passed in is what puts the hub on
    /// the arena.
    /// </summary>
    [Sample(typeof(LeaguePopup))]
    static void HubOnArena(LeaguePopup popup) => popup.Open(StarLeagueSamples.Hub(LeaguePopup.TYPE.Arena));

    // Not yet invited: the entry is greyed.
    [Sample(typeof(LeaguePopup), Seconds = 0.5)]
    static void HubEntryGreyed(LeaguePopup popup)
    {
        // The hub's arena parameters are replaced before Open. Outside() builds a new object on
        // each call, so clearing isArenaJoin here leaves the plain Outside sample as it is.
        var p = StarLeagueSamples.Hub(LeaguePopup.TYPE.Arena);
        var outside = Outside();
        outside.isArenaJoin = false;
        p.arenaParam = outside;
        popup.Open(p);
    }

    /// <summary>
    /// The state of a player who has not joined: it carries the join button and the explanatory
    /// texts but no rank, score or rows. The league ends 2 days, 3 hours, 4 minutes and 5 seconds
    /// from now.
    /// </summary>
    static ArenaView.Params Outside() => new()
    {
        infoMessage = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_ARENAINFO_DETAIL),
        infoBtnText = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_INFO),
        noRankingMessage = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_ARENAINFO_DETAIL_2),
        btnOKText = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_JOIN),
        isArenaJoin = true,
        leagueEndTime = TimeControl.CurrentTime + new TimeSpan(2, 3, 4, 5),
    };

    /// <summary>
    /// The state of a player in the arena. First place is given apart as Row(0), and the list holds
    /// the nine places after it, so list index i shows Row(i + 1). The player's index is therefore
    /// Me - 1: index 3 gives Row(4), the row that is marked as the player's own.
    /// </summary>
    internal static ArenaView.Params Member()
    {
        var p = new ArenaView.Params
        {
            isArenaMyEnterState = true,
            myRankHeader = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_RANKING),
            myRank = "5",
            micHeader = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_MIC),
            micReceive = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_MIC_PRESENT),
            micGiftBtnText = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_RECEIVE),
            totalScoreHeader = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_TOTAL_SCORE),
            totalScore = BestSongs.Sum().ToCommaSeparatedStringI(),
            rewardInfoBtnText = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_INFO),
            arenaRankingHeader = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_INFO),
            isArenaMicRefresh = true,
            leagueEndTime = TimeControl.CurrentTime + new TimeSpan(2, 3, 4, 5),
            Impossible_micRefreshTime = TimeControl.CurrentTime + new TimeSpan(2, 3, 4, 5),
            count = 9,
            myRankIndex = Me - 1,
            ranking1stParam = Row(0),
            rankingListViewRefreshHandler = (_, index) => Row(index + 1),
        };
        // This goes into the record part that the new parameters already hold, so it is filled
        // after the initializer.
        p.recordParam.header = LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_TOP_8);
        for (var slot = 0; slot < ArenaView.RecordSlots; slot++)
        {
            // Song codes start at 1 while slots start at 0. The test slot < 5 matches the length
            // of BestSongs and keeps the index inside it; later slots, and slots whose song is not
            // found, get the no-score text instead.
            var song = MusicControl.GetData((short)(slot + 1));
            p.recordParam.slotParams.Add(slot < 5 && song is not null
                ? new LeagueRecordView.Record { albumPath = song.AlbumImagePath, name = song.MusicName, score = BestSongs[slot] }
                : new LeagueRecordView.Record { noTitle = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_NO_SCORE_TEXT) });
        }
        return p;
    }

    // The player's five best songs add up to the arena score of their own row of the ranking.
    static readonly int[] BestSongs = [494_552, 454_432, 414_312, 374_192, 334_072];

    /// <summary>
    /// Builds the row for a zero-based place and marks it as the player's own only at Me.
    /// </summary>
    static RankingItem.Params Row(int place)
    {
        // The league sample supplies the common fields; the assignment after it clears the league
        // reward and puts the arena reward and the arena type in its place.
        var row = LeagueRankingSamples.Row(place, RankingItem.Place.LobbyRankArena,
            place == Me ? RankingItem.Type.My : RankingItem.Type.None, place);
        (row.rewardInfo, row.rewardArenaInfo, row.leagueType) = (null, ArenaRewardControl.FindDetailInfo(place), LeaguePopup.TYPE.Arena);
        return row;
    }

    [Sample(typeof(ArenaHelpPopup))]
    static void Help(ArenaHelpPopup popup) => popup.Open(ArenaRewardInfoAssist.GetParams());

    [Sample(typeof(ArenaHelpPopup))]
    static void HelpEntry(ArenaHelpPopup popup, ScreenDriver driver) => OpenOnTab(popup, driver, ArenaHelpPopup.TabType.Entry);

    [Sample(typeof(ArenaHelpPopup))]
    static void HelpRewards(ArenaHelpPopup popup, ScreenDriver driver) => OpenOnTab(popup, driver, ArenaHelpPopup.TabType.Reward);

    /// <summary>
    /// Opens the help with the same parameters as Help, then moves it to the given tab. The button
    /// state and the content are set by separate calls, so both are needed for the tab and its page
    /// to agree.
    /// </summary>
    static void OpenOnTab(ArenaHelpPopup popup, ScreenDriver driver, ArenaHelpPopup.TabType tab)
    {
        popup.Open(ArenaRewardInfoAssist.GetParams());
        // The popup builds on its first frame; the tab changes after.
        driver.Step(2);
        popup.ChangeButtonState((int)tab);
        popup.SetContent(tab);
    }

    [Sample(typeof(ArenaJoinPopup))]
    static void Join(ArenaJoinPopup popup) => popup.Open(new ArenaJoinPopup.Params
    {
        myClass = LeagueWeeklyClass.ClassM3,
        lastClass = LeagueWeeklyClass.ClassM3,
        myRankNum = 2,
        myScore = 3_412_870,
        btnOkText = LocaleControl.GetString(LocaleCodes.ARENA_JOIN_OK),
        btnCancelText = LocaleControl.GetString(LocaleCodes.ARENA_JOIN_CANCLE),
    });

    [Sample(typeof(ArenaRankingPopup))]
    static void FinalRanking(ArenaRankingPopup popup) => popup.Open(Final(Me));

    /// <summary>
    /// The arena's name for the same class that the join sample uses; it is looked up again at each
    /// use.
    /// </summary>
    static string ArenaName => ArenaControl.GetArenaName((int)LeagueWeeklyClass.ClassM3);

    /// <summary>
    /// With the player at place 0, their row falls among the top three instead of in the list
    /// below.
    /// </summary>
    [Sample(typeof(ArenaRankingPopup))]
    static void FinalRankingFirst(ArenaRankingPopup popup) => popup.Open(Final(0));

    /// <summary>
    /// Twelve places in all: 0 to 2 go to the top three, and Range(3, 9) gives 3 to 11 for the
    /// list. Me, at 4, is thus the second row of the list.
    /// </summary>
    static ArenaRankingPopup.Params Final(int me) => new()
    {
        title = ArenaName,
        icon = LocaleControl.GetString(LocaleCodes.ARENA_POPUP_ICON),
        btnOkText = LocaleControl.GetString(LocaleCodes.STARLEAGUE_WEEK_REWARD_OK),
        useBtnX = true,
        arenaType = ArenaWeeklyClass.CLASS_M,
        myRank = me,
        topRankingParams = [.. Enumerable.Range(0, 3).Select(place => Final(place, me))],
        rankingItemParams = [.. Enumerable.Range(3, 9).Select(place => Final(place, me))],
    };

    /// <summary>
    /// Row marks place Me whatever the caller wants, so the type is set afresh here. Without that,
    /// Final(4, 0) would still show place 4 as the player's.
    /// </summary>
    static RankingItem.Params Final(int place, int me)
    {
        var row = Row(place);
        (row.place, row.type) = (RankingItem.Place.RankingResult, place == me ? RankingItem.Type.My : RankingItem.Type.None);
        return row;
    }

    /// <summary>
    /// The player has just moved up: the higher row is place 3, marked as theirs, and the lower is
    /// place 4. Passing -1 as the player's place matches no row, so the lower one stays unmarked.
    /// </summary>
    [Sample(typeof(ArenaRankingReversalPopup), Seconds = 2)]
    static void Overtaken(ArenaRankingReversalPopup popup) => popup.Open(new ArenaRankingReversalPopup.Params
    {
        icon = LocaleControl.GetString(LocaleCodes.ARENA_POPUP_ICON),
        title = LocaleControl.Format(LocaleCodes.ARENA_RANKING_REVERSAL_TITLE, ArenaName),
        btnOkText = LocaleControl.GetString(LocaleCodes.ARENA_SETTLEMENT_POP_BTN1),
        highItemParams = Final(Me - 1, Me - 1),
        lowItemParams = Final(Me, -1),
        detail = LocaleControl.Format(LocaleCodes.ARENA_RANKING_REVERSAL_DETAIL, 2),
    });

    /// <summary>
    /// The title, message and two choices are fixed English text; only the two buttons below them
    /// follow the locale.
    /// </summary>
    [Sample(typeof(ArenaSelectMusicPopup))]
    static void PlayChoice(ArenaSelectMusicPopup popup) => popup.Open(new ArenaSelectMusicPopup.Params
    {
        title = "How do you want to play?",
        message = "An arena play costs a mic and counts for your arena score.",
        buttonNames = ["Arena", "Standard"],
        btnOkText = LocaleControl.GetString(LocaleCodes.ARENA_POPUP_HELP_TAB4),
        btnCancelText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MATCH_CANCEL_OR_EXIT_TEXT),
        useBtnX = true,
    });
}
