using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>The star-league and arena tabs of the league hub and the star league's reward bands.</summary>
public sealed class LeagueTabTests : LeagueTest
{
    [Theory]
    [InlineData(1, 3, 0, 0, null)]
    [InlineData(10, 20, 0, 0, "11<size=18> ~ </size>20")]
    [InlineData(50, 50, 0, 0, "50")]
    [InlineData(0, 0, 0, 10, "0<size=18>% ~ </size>10<size=18>%</size>")]
    [InlineData(0, 0, 10, 10, "10%")]
    [InlineData(0, 0, 0, 0, null)]
    public void A_reward_band_names_its_places_or_its_top_percents(int gradeMin, int gradeMax, int rangeMin, int rangeMax, string? text) =>
        Assert.Equal(text, RewardItems.RankText(new RewardItems.Params
        {
            rankGradeMin = gradeMin,
            rankGradeMax = gradeMax,
            rankRangeMin = rangeMin,
            rankRangeMax = rangeMax,
        }));

    // The star league's panel and week keep the numbers of their texts, which a server's text refers to; an empty day's name is the
    // one that a season's best without a score shows too.
    [Theory]
    [InlineData(40103309, LocaleCodes.LIMELIGHT_LEAGUE_RANKING)]
    [InlineData(40103310, LocaleCodes.LIMELIGHT_LEAGUE_100)]
    [InlineData(40103311, LocaleCodes.LIMELIGHT_LEAGUE_TOTAL_SCORE)]
    [InlineData(40103312, LocaleCodes.LIMELIGHT_LEAGUE_REWARD_INFO)]
    [InlineData(40103313, LocaleCodes.LIMELIGHT_LEAGUE_TOP_7)]
    [InlineData(40103331, LocaleCodes.NO_RANKING)]
    [InlineData(40103332, LocaleCodes.NO_RECORD)]
    public void The_star_league_weeks_texts_keep_their_numbers(int id, int code) => Assert.Equal(id, code);

    //  last charged      now               window ends
    [Theory]
    [InlineData("2026-06-09 23:50", "2026-06-10 00:00:01", "2026-06-14 00:00", true)]
    [InlineData("2026-05-31 23:50", "2026-06-01 00:00:01", "2026-06-14 00:00", true)]
    [InlineData("2026-06-10 00:10", "2026-06-10 12:00", "2026-06-14 00:00", false)]
    [InlineData("2026-06-09 10:00", "2026-06-14 00:00", "2026-06-14 00:00", false)]
    public void The_free_mic_is_offered_once_each_calendar_day_until_its_window_ends(string last, string now, string end, bool due) =>
        Assert.Equal(due, LeagueAssist.IsFreeMicDue(Time(now), Time(last), Time(end)));

    [Fact]
    public void A_player_outside_the_star_league_sees_dashes_and_a_total_of_nothing()
    {
        // The control is static, so a week that an earlier test loaded would otherwise still be there.
        LimelightLeagueControl.Close();
        LimelightLeagueControl.IsLimelightLeague = false;

        var p = LeagueAssist.GetLimelightLeagueParam();

        Assert.Equal(("-", "-", "0"), (p.rankingIndex, p.percentileIndex, p.totalScoreIndex));
        Assert.Equal(7, p.recordParam.slotParams.Count);
        Assert.Equal(["Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun"], p.recordParam.day);
        Assert.All(p.recordParam.slotParams, slot => Assert.Null(slot.albumPath));
    }

    // Nobody moves between classes in the star league or the arena: with the layouts' counts of 0, every row carries the mark of a
    // kept place.
    [Fact]
    public void Every_row_of_the_star_league_and_the_arena_carries_the_kept_places_mark()
    {
        var star = CanvasLayer(0, LimelightLeagueView.Piece().Size(1040, 440)).AttachTo(null)
            .GetComponentInChildren<LimelightLeagueView>()!;
        var arena = CanvasLayer(1, ArenaView.Piece().Size(1040, 440)).AttachTo(null).GetComponentInChildren<ArenaView>()!;
        Driver.Step();
        var p = star.GetParam();
        (p.count, p.rankingItemIndex, p.isLimelightLeague) = (20, 12, true);
        p.rankingListViewRefreshHandler = Rows;
        star.Refresh(p);
        var a = arena.GetParam();
        (a.isArenaMyEnterState, a.count, a.rankingListViewRefreshHandler) = (true, 20, Rows);
        arena.Refresh(a);
        Driver.Step(2);

        foreach (var list in new[] { star.Scroller, arena.Scroller })
        {
            var cells = list.SceneObject.GetComponentsInChildren<WeeklyLeagueCellView>().Where(cell => cell.SceneObject.ActiveInHierarchy).ToList();
            Assert.NotEmpty(cells);
            Assert.All(cells, cell => Assert.Equal((false, true, false),
                (cell.promo.ActiveInHierarchy, cell.keep.ActiveInHierarchy, cell.degrade.ActiveInHierarchy)));
        }

        static RankingItem.Params Rows(RankingItem row, int index)
        {
            var shown = row.GetParam();
            (shown.rank, shown.nickname, shown.score) = (index + 2, $"Player {index}", 900_000 - index);
            return shown;
        }
    }

    // The first place stands over the list as one row over the next, with no gap where the list's top would show through; and
    // wherever the list stops, at the player's row in the middle or at its foot, its top edge cuts no row.
    [Theory]
    [InlineData(12)]
    [InlineData(19)]
    public void The_star_leagues_list_follows_the_first_place_and_shows_whole_rows_at_its_top(int me)
    {
        var view = CanvasLayer(0, LimelightLeagueView.Piece().Size(1040, 440)).AttachTo(null)
            .GetComponentInChildren<LimelightLeagueView>()!;
        Driver.Step();
        var p = view.GetParam();
        (p.count, p.rankingItemIndex, p.isLimelightLeague) = (20, me, true);
        p.ranking1stParam = new RankingItem.Params { rank = 1, nickname = "First", score = 1_000_000 };
        p.rankingListViewRefreshHandler = (row, index) =>
        {
            var shown = row.GetParam();
            (shown.rank, shown.nickname, shown.score) = (index + 2, $"Player {index}", 900_000 - index);
            return shown;
        };
        // As the hub shows the tab: its rows, then the jump to the player's.
        view.Refresh(p);
        view.SetScrollerCell();
        Driver.Step(2);

        var top = view.TopItem.Transform.WorldRect;
        var list = view.Scroller.Transform.WorldRect;
        Assert.Equal(8, top.YMin - list.YMax, 0.5f);
        var pitch = RankingItem.RowHeight + 8;
        Assert.True(view.Scroller.ScrollPosition > 0);
        Assert.Equal(0, view.Scroller.ScrollPosition % pitch, 0.5f);
        Assert.Equal(0, (list.Height + 8) % pitch, 0.5f);
    }

    // The week's seven days spread over the width of the ranking above them, so that the hints of days without a score stand apart
    // as seven words, not as one line: at least 16 units from each to the next.
    // Arabic names the three leagues with the longest words of the hub's tabs; each stands at the tab's own size.
    [Fact]
    public void The_hubs_tab_titles_keep_their_size_in_arabic()
    {
        string Arabic(int code) => LocaleControl.GetStringWantlang(code, Language.arAR);
        var titles = new[] { LocaleCodes.LEAGUE_INFO_WEEKLY, LocaleCodes.LEAGUE_INFO_LIMELIGHT, LocaleCodes.LEAGUE_INFO_ARENA }.Select(Arabic).ToList();
        var popup = Templates.Instantiate<LeaguePopup>(Popup.Folder + LeaguePopup.TemplatePath)!;
        popup.Open(new LeaguePopup.Params
        {
            weeklyLeagueTitle = titles[0],
            limelightLeagueTitle = titles[1],
            arenaTitle = titles[2],
            isLimelightLeague = true,
            isArenaLeague = true,
        });
        Driver.Step(2);

        Assert.All(titles, title =>
        {
            Assert.False(string.IsNullOrEmpty(title));
            var label = popup.GetComponentsInChildren<Label>().Single(label => label.Text == title);
            Assert.False(label.IsShrunk, $"\"{title}\" is set at {label.Layout.FontSize} in {label.Transform.Size}.");
        });
    }

    [Fact]
    public void The_star_leagues_days_stand_apart_across_the_width_of_the_ranking()
    {
        var view = CanvasLayer(0, LimelightLeagueView.Piece().Size(1040, 440)).AttachTo(null)
            .GetComponentInChildren<LimelightLeagueView>()!;
        Driver.Step();
        var week = new LimelightLeagueRecordView.LimelightParams { header = "Your best score of each day" };
        for (var day = 0; day < LimelightLeagueRecordView.Days; day++)
            (week.day, week.slotParams) = ([.. week.day, "Wed"], [.. week.slotParams, new LeagueRecordView.Record { noTitle = "Not played" }]);
        view.LimelightRecord.Refresh(week);
        Driver.Step(2);

        var words = view.LimelightRecord.RecordSlots.Select(slot => slot.noTitle)
            .Select(hint => (Middle: (hint.Transform.WorldRect.XMin + hint.Transform.WorldRect.XMax) / 2, Half: hint.PreferredWidth / 2))
            .Select(word => (Left: word.Middle - word.Half, Right: word.Middle + word.Half)).ToList();
        Assert.All(words.Zip(words.Skip(1)), pair => Assert.True(pair.Second.Left - pair.First.Right >= 16, $"{pair.Second.Left - pair.First.Right} apart"));
        var (ranking, sunday) = (view.Scroller.Transform.WorldRect, view.LimelightRecord.RecordSlots[^1].Transform.WorldRect);
        Assert.InRange(sunday.XMax, ranking.XMax - 1, ranking.XMax + 1);
    }

    [Fact]
    public void A_player_outside_the_arena_gets_its_invitation_and_no_ranking()
    {
        var p = LeagueAssist.GetArenaParam();

        Assert.False(p.isArenaMyEnterState);
        Assert.Equal(LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_ARENAINFO_DETAIL), p.infoMessage);
        Assert.Equal(LocaleControl.GetString(LocaleCodes.ARENA_LEAGUE_JOIN), p.btnOKText);
        Assert.Null(p.rankingListViewRefreshHandler);
        Assert.Equal((0, DateTime.MinValue, false), (p.count, p.Impossible_micRefreshTime, p.isArenaMicRefresh));
    }

    // Waking the scores page wakes both record panels, but only the shown league's panel may stay on it: the weekly view never
    // shows the arena's eight songs beneath the week's five, nor the arena view the other way round.
    [Theory]
    [InlineData(true, "WeeklyRecords")]
    [InlineData(false, "ArenaRecords")]
    public void The_scores_page_shows_only_the_panel_of_the_league_in_view(bool weekly, string shown)
    {
        var view = CanvasLayer(0, InfoTopScoreView.Piece().Size(1040, 440)).AttachTo(null).GetComponentInChildren<InfoTopScoreView>()!;
        Driver.Step();
        var p = view.GetParam();
        p.isWeeklyView = weekly;
        view.Refresh(p);
        view.SceneObject.SetActive(false);

        view.Show();
        Driver.Step();

        var panels = view.SceneObject.GetComponentsInChildren<LeagueRecordView>(includeInactive: true);
        Assert.Equal([shown], panels.Where(panel => panel.SceneObject.ActiveInHierarchy).Select(panel => panel.SceneObject.Name));
    }

    static DateTime Time(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    // The whole days left do not count: a song change waits out the last half hour of every day.
    [Theory]
    [InlineData("2.00:20:00", true)]
    [InlineData("00:30:59", true)]
    [InlineData("00:31:00", false)]
    [InlineData("3.05:00:00", false)]
    public void A_days_song_stays_put_in_the_last_half_hour_of_each_day(string left, bool refused) =>
        Assert.Equal(refused, SelectMusicStarScene.IsInLastHalfHour(TimeSpan.Parse(left, CultureInfo.InvariantCulture)));
}
