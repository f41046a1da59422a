/*
 * Sets up the star league's screens with made-up data: the league view in three states, its
 * ranking, reward, fee and song change popups, and the star song select scene. The view samples
 * hand fresh Params to Refresh, built by the parameterless MidWeek and NotPlayed on top of the
 * captions from Texts. Hub puts the same MidWeek data inside the league popup. WeekSongs and
 * PastDay work differently: they drive a running game through OpenStarSongs and wait on the
 * scene's state instead of passing in data.
 */
namespace Limelight.Workbench;

/// <summary>The star league's tab of the hub, in the middle of a week and for a player who has not played it yet, and its reward table.</summary>
static class StarLeagueSamples
{
    /// <summary>
    /// The player's place counted from zero, with the first place as 0, so 6 is the seventh place
    /// that MidWeek shows as "7". The list leaves out the first place, which has its own row, so
    /// the player's index there is Me - 1 = 5.
    /// </summary>
    const int Me = 6;

    [Sample(LimelightLeagueView.TemplatePath)]
    static void MidWeek(LimelightLeagueView view) => view.Refresh(MidWeek());

    /// <summary>Scrolled up to the places over the player's: the arrow leads back down to their row.</summary>
    [Sample(LimelightLeagueView.TemplatePath)]
    static void ScrolledUp(LimelightLeagueView view, ScreenDriver driver)
    {
        // The order matters: the view is filled and stepped, SetScrollerCell runs and gets two
        // steps of its own, and then the position is set to 0. Setting it earlier would let
        // SetScrollerCell move the list again.
        view.Refresh(MidWeek());
        driver.Step(2);
        view.SetScrollerCell();
        driver.Step(2);
        view.Scroller.ScrollPosition = 0;
    }

    [Sample(LimelightLeagueView.TemplatePath)]
    static void NotPlayed(LimelightLeagueView view) => view.Refresh(NotPlayed());

    [Sample(typeof(LeaguePopup))]
    static void HubOnStarLeague(LeaguePopup popup) => popup.Open(Hub(LeaguePopup.TYPE.LimelightLeague));

    internal static LeaguePopup.Params Hub(LeaguePopup.TYPE type) => new()
    {
        title = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO),
        useBtnX = true,
        type = type,
        weeklyLeagueTitle = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO_WEEKLY),
        limelightLeagueTitle = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO_LIMELIGHT),
        arenaTitle = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO_ARENA),
        today = "2026-06-10 12:00:00",
        isHelpActive = true,
        isLimelightLeague = true,
        isArenaLeague = true,
        limelightLeagueParam = MidWeek(),
        arenaParam = ArenaSamples.Member(),
    };

    // The player's best scores of the three days played, today's Wednesday the last, add up to their week's score and to their own row
    // of the ranking.
    static readonly int[] DayBests = [680_230, 618_360, 554_350];

    /// <summary>
    /// Builds a new Params on each call, so the view sample and Hub never share one. The total is
    /// the sum of DayBests, 680,230 + 618,360 + 554,350 = 1,852,940, so changing a day's score
    /// changes the total with it.
    /// </summary>
    static LimelightLeagueView.Params MidWeek()
    {
        var p = Texts(new LimelightLeagueView.Params());
        (p.rankingIndex, p.percentileIndex, p.totalScoreIndex) = ("7", $"{3.5.ToString("F1", LocaleFormats.Numbers)}%", DayBests.Sum().ToCommaSeparatedStringI());
        (p.isLimelightLeague, p.rankingItemIndex, p.count) = (true, Me - 1, 10);
        p.ranking1stParam = LeagueRankingSamples.Row(0, RankingItem.Place.LobbyRankSuper, RankingItem.Type.None, 0);
        p.ranking1stParam.rewardInfo = null;
        // Makes a row when the list asks for one. The index starts at the second place, hence
        // index + 1: index 0 gives row 1, and index 5 gives row 6, which equals Me and is marked
        // as the player's own.
        p.rankingListViewRefreshHandler = (_, index) =>
        {
            var row = LeagueRankingSamples.Row(index + 1, RankingItem.Place.LobbyRankSuper,
                index + 1 == Me ? RankingItem.Type.My : RankingItem.Type.None, index + 1);
            row.rewardInfo = null;
            return row;
        };
        // Adds one record for each of the seven days, in week order, since the slots have no day
        // of their own. Days 0 to 2 take songs 1 to 3 and their score from DayBests; later days,
        // or a song that isn't found, get the "no record" form, so the count stays seven.
        for (var day = 0; day < 7; day++)
        {
            var song = MusicControl.GetData((short)(day + 1));
            p.recordParam.slotParams.Add(day < 3 && song is not null
                ? new LeagueRecordView.Record { albumPath = song.AlbumImagePath, name = song.MusicName, score = DayBests[day] }
                : new LeagueRecordView.Record { noTitle = LocaleControl.GetString(LocaleCodes.NO_RANKING), name = LocaleControl.GetString(LocaleCodes.NO_RECORD) });
        }
        return p;
    }

    /// <summary>
    /// The counterpart of MidWeek for a player without a score: rankingItemIndex is -1 because no
    /// row is theirs, the handler marks none as the player's, and all seven days are empty.
    /// </summary>
    static LimelightLeagueView.Params NotPlayed()
    {
        var p = Texts(new LimelightLeagueView.Params());
        (p.rankingIndex, p.percentileIndex, p.totalScoreIndex) = ("-", "-", "0");
        (p.isLimelightLeague, p.rankingItemIndex, p.count) = (false, -1, 6);
        p.ranking1stParam = LeagueRankingSamples.Row(0, RankingItem.Place.LobbyRankSuper, RankingItem.Type.None, 0);
        p.ranking1stParam.rewardInfo = null;
        p.rankingListViewRefreshHandler = (_, index) =>
        {
            var row = LeagueRankingSamples.Row(index + 1, RankingItem.Place.LobbyRankSuper, RankingItem.Type.None, index + 1);
            row.rewardInfo = null;
            return row;
        };
        for (var day = 0; day < 7; day++)
            p.recordParam.slotParams.Add(new LeagueRecordView.Record { noTitle = LocaleControl.GetString(LocaleCodes.NO_RANKING), name = LocaleControl.GetString(LocaleCodes.NO_RECORD) });
        return p;
    }

    /// <summary>
    /// Fills in the captions both states share and returns the same object, so it can wrap the
    /// constructor call. It appends to recordParam.day, so it must run once per Params; a second
    /// call would leave fourteen day names.
    /// </summary>
    static LimelightLeagueView.Params Texts(LimelightLeagueView.Params p)
    {
        (p.rankingHeader, p.percentileHeader, p.totalScoreHeader) = (LocaleControl.GetString(LocaleCodes.LIMELIGHT_LEAGUE_RANKING), LocaleControl.GetString(LocaleCodes.LIMELIGHT_LEAGUE_100), LocaleControl.GetString(LocaleCodes.LIMELIGHT_LEAGUE_TOTAL_SCORE));
        (p.limelightRankingHeader, p.rewardInfoBtnText) = (LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_RANKING_TEXT), LocaleControl.GetString(LocaleCodes.LIMELIGHT_LEAGUE_REWARD_INFO));
        // Relative to the current time, so the countdown starts from the same length whenever the
        // sample runs. Counted from a Wednesday noon, 4 days 11:59:59 ends on Sunday at 23:59:59.
        p.leagueEndTime = TimeControl.CurrentTime + new TimeSpan(4, 11, 59, 59);
        p.recordParam.header = LocaleControl.GetString(LocaleCodes.LIMELIGHT_LEAGUE_TOP_7);
        // Needs the seven day names to have consecutive codes from Monday on: day 0 reads
        // LIMELIGHT_LEAGUE_MON itself and day 2 the code two above it, Wednesday.
        p.recordParam.day.AddRange(Enumerable.Range(0, 7).Select(day => LocaleControl.GetString(LocaleCodes.LIMELIGHT_LEAGUE_MON + day)));
        return p;
    }

    [Sample(typeof(StarLeagueRewardPopup), Seconds = 2)]
    static void Rewards(StarLeagueRewardPopup popup) => popup.Open(StarLeagueRewardAssist.GetParams());

    [Sample(typeof(StarLeagueRankingPopup))]
    static void LastWeek(StarLeagueRankingPopup popup)
    {
        // Row 11 is the twelfth place, counted from zero as in the list. The row is the player's
        // own, and its reward is cleared and its rate set before the popup receives it.
        var row = LeagueRankingSamples.Row(11, RankingItem.Place.LobbyRankSuper, RankingItem.Type.My, Me);
        (row.rewardInfo, row.rate) = (null, 4.2);
        popup.Open(new StarLeagueRankingPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.STARLEAGUE_ICON),
            title = LocaleControl.GetString(LocaleCodes.STARLEAGUE_WEEK_RANKING_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.STARLEAGUE_CHANGE_MUSIC_TOO_LATE_OK),
            itemParams = row,
        });
    }

    [Sample(SelectMusicView.StarTemplatePath, Needs = typeof(WithGame), Seconds = 1.5)]
    static void WeekSongs(GameDriver game) => OpenStarSongs(game);

    /// <summary>Monday chosen on the week's Wednesday: a day gone by is paid for, and START shows its price with the currency.</summary>
    [Sample(SelectMusicView.StarTemplatePath, Needs = typeof(WithGame), Seconds = 1.5)]
    static void PastDay(GameDriver game)
    {
        // Looks Monday's cell up again on each call, so the wait and the tap both work on the
        // cells as they are at that moment. Inactive cells are passed over, and null means Monday
        // isn't in sight yet.
        var scene = OpenStarSongs(game);
        game.Tap("First");
        SelectMusicSlotCellView? Monday() => scene.View!.SlotView.SceneObject.GetComponentsInChildren<SelectMusicSlotCellView>()
            .FirstOrDefault(cell => cell.SceneObject.ActiveInHierarchy && cell.DataIndex == 0);
        game.WaitUntil(() => Monday() is not null, what: "Monday in sight");
        game.Tap(Monday()!.button);
        // Days count from one here while the cells' DataIndex counts from zero, so the cell with
        // index 0 sets SelectDay to 1.
        game.WaitUntil(() => LimelightLeagueControl.SelectDay == 1, what: "Monday chosen");
    }

    /// <summary>
    /// Goes from song select to the star league's songs and returns the scene. The wait asks for
    /// both the scene's type and its WaitDone state, so callers get a scene that has finished
    /// setting up, and the cast below relies on that type check.
    /// </summary>
    internal static SelectMusicStarScene OpenStarSongs(GameDriver game)
    {
        game.OpenSongSelect();
        game.Tap("Limelight");
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicStarScene { State: (int)SelectMusicScene.STATE.WaitDone },
            what: "the star league's songs");
        return (SelectMusicStarScene)SceneControl.SceneInstance!;
    }

    [Sample(typeof(StarLeagueFeePlayPopup))]
    static void PaidPlay(StarLeagueFeePlayPopup popup) => popup.Open(new StarLeagueFeePlayPopup.Params
    {
        icon = LocaleControl.GetString(LocaleCodes.STARLEAGUE_ICON),
        title = LocaleControl.GetString(LocaleCodes.STARLEAGUE_WEEK_REWARD_ICON),
        message = LocaleControl.GetString(LocaleCodes.STARLEAGUE_PLAY_FEE_MSG),
        btnOkText = LocaleControl.GetString(LocaleCodes.STARLEAGUE_PLAY_FEE_OK),
        useBtnX = true,
        paymentCat = 3,
        price = 20,
    });

    /// <summary>
    /// Opens the popup with song 3 and a score of 612,400. SongChanged calls this too and then
    /// swaps the song, so a change here shows in both samples.
    /// </summary>
    [Sample(typeof(ChangeMusicPopup))]
    static void ChangeSong(ChangeMusicPopup popup) => popup.Open(new ChangeMusicPopup.Params
    {
        icon = LocaleControl.GetString(LocaleCodes.STARLEAGUE_ICON),
        title = LocaleControl.GetString(LocaleCodes.STARLEAGUE_CHANGE_MUSIC_TITLE),
        message = LocaleControl.GetString(LocaleCodes.STARLEAGUE_CHANGE_MUSIC_MSG),
        btnOkText = LocaleControl.GetString(LocaleCodes.STARLEAGUE_CHANGE_MUSIC_OK),
        useBtnX = true,
        selectDay = 3,
        itemParams = ViewControl.GetAlbumStarItemViewData(2, MusicControl.GetData(3), 612_400, 1),
    });

    [Sample(typeof(ChangeMusicPopup))]
    static void SongChanged(ChangeMusicPopup popup, ScreenDriver driver)
    {
        ChangeSong(popup);
        // The popup builds on its first frame; the change comes after.
        driver.Step(2);
        // Song 5 takes the place of song 3, with a score of 0 instead of 612,400.
        popup.ChangeMusicSlot(ViewControl.GetAlbumStarItemViewData(2, MusicControl.GetData(5), 0, 2));
    }
}
