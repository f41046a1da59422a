namespace Limelight.App.Tests;

/// <summary>The battle hub's season block, its ranking rows, the reward table's columns and the queue's count, on the sample tables.</summary>
public sealed class BattleHubTests : LeagueTest
{
    DateTime now = new(2026, 6, 10, 18, 59, 57);

    MusicBattleInfoView Info()
    {
        var view = Templates.Instantiate<MusicBattleInfoView>(MusicBattleInfoView.TemplatePath)!;
        Driver.Step();
        return view;
    }

    MusicBattleInfoView.Params Shut(DateTime next, Action timeEnd) => new()
    {
        isAvaliable = false,
        nextOpenDateTime = next,
        seasonEndTime = now.AddDays(20),
        timeFunc = () => now,
        timeEnd = timeEnd,
    };

    //  refresh  refresh         19:00:00 opens
    //  |--------|---------------|x|x  each refresh's countdown runs on and tells the hub twice, a frame apart
    [Fact]
    public void Shut_battle_hours_count_down_on_the_start_button_and_each_countdown_tells_the_hub_twice_that_they_opened()
    {
        var view = Info();
        var (first, second) = (0, 0);
        view.Refresh(Shut(new DateTime(2026, 6, 10, 19, 0, 0), () => first++));
        Driver.Step();
        view.Refresh(Shut(new DateTime(2026, 6, 10, 19, 0, 0), () => second++));
        Driver.Step();

        Assert.False(view.BtnStart.Interactable);
        Assert.Equal("00:00:00:03", Label(view, "StartInfo"));
        now = new DateTime(2026, 6, 10, 19, 0, 1);
        Driver.Step();
        Assert.Equal((1, 1), (first, second));
        Driver.Step();
        Assert.Equal((2, 2), (first, second));
        Driver.Step(5);
        Assert.Equal((2, 2), (first, second));
    }

    [Fact]
    public void A_season_without_battle_hours_has_nothing_to_count_down_to()
    {
        var view = Info();
        var ended = 0;
        view.Refresh(Shut(default, () => ended++));
        now = now.AddDays(1);
        Driver.Step(5);

        Assert.Equal(0, ended);
        Assert.False(view.BtnStart.Interactable);
        Assert.Equal("", Label(view, "StartInfo"));
    }

    [Fact]
    public void A_season_that_has_ended_shows_no_time_left()
    {
        var view = Info();
        view.Refresh(new() { isAvaliable = true, remainingCount = "3/10", seasonEndTime = now.AddHours(-1), timeFunc = () => now });
        Driver.Step();

        Assert.True(view.BtnStart.Interactable);
        Assert.Equal(MusicBattleInfoView.Ended, Label(view, "SeasonRemaining"));
        Assert.Equal("3/10", Label(view, "StartInfo"));
    }

    // The last label of the row is the value it shows.
    static string? Label(View view, string row) =>
        view.GetComponentsInChildren<Label>().Last(label => label.SceneObject.Transform.Parent?.SceneObject.Name == row).Text;

    //  5 entries: left 0 1 -   right 2 3 4       4 entries: left 0 1   right 2 3       1 entry: left -   right 0
    [Theory]
    [InlineData(5, new[] { 0, 1, -1 }, new[] { 2, 3, 4 })]
    [InlineData(4, new[] { 0, 1 }, new[] { 2, 3 })]
    [InlineData(1, new[] { -1 }, new[] { 0 })]
    [InlineData(0, new int[0], new int[0])]
    public void The_reward_table_fills_its_left_column_then_its_right(int entries, int[] left, int[] right)
    {
        var rows = MusicBattleRewardAssist.RowCount(entries);
        Assert.Equal(left, Enumerable.Range(0, rows).Select(row => MusicBattleRewardAssist.EntryIndex(entries, row, isLeft: true) ?? -1));
        Assert.Equal(right, Enumerable.Range(0, rows).Select(row => MusicBattleRewardAssist.EntryIndex(entries, row, isLeft: false) ?? -1));
    }

    [Fact]
    public void A_reward_entry_shows_its_set_rewards_with_separators_and_an_empty_cell_shows_none()
    {
        var entry = MusicBattleRewardAssist.Entry(new MusicBattleRewardControl.Data(new MusicBattleRewardData
        {
            code = 9,
            seasonCode = 1,
            winMin = 10,
            winMax = 19,
            icon1 = 201,
            quantity1 = 12_500,
            icon3 = 203,
            quantity3 = 5,
        }));
        Assert.Equal([true, false, true], entry.param.Select(slot => slot.isItem));
        Assert.Equal(["12,500", null, "5"], entry.param.Select(slot => slot.quantity));
        Assert.Equal("10 ~ 19 wins", entry.winText);

        var empty = MusicBattleRewardAssist.Entry(null);
        Assert.All(empty.param, slot => Assert.False(slot.isItem));
        Assert.Equal("", empty.winText);
    }

    // A bound below 0 is as absent as a missing one; the win text follows the numbers as it stands.
    [Theory]
    [InlineData(10, 19, "10 ~ 19 wins")]
    [InlineData(20, null, "20 wins")]
    [InlineData(null, 5, "5 wins")]
    [InlineData(-1, 5, "5 wins")]
    [InlineData(null, null, " wins")]
    public void A_win_range_shows_the_bounds_that_it_has(int? winMin, int? winMax, string text) =>
        Assert.Equal(text, new MusicBattleRewardControl.Data(new MusicBattleRewardData { winMin = winMin, winMax = winMax }).WinRangeText);

    [Fact]
    public void An_empty_place_keeps_its_number_and_the_players_own_row_is_marked()
    {
        var battle = new MusicBattleControl.CurrentMusicBattle(new MusicBattleInfo
        {
            myPvPRankInfo = new() { seasonCode = 1 },
            otherPvPRankInfo = [new() { rank = 1, nickname = "Starling", win = 9, createdAt = Ms("2026-06-09 21:14:05") },
                new() { rank = 2, nickname = "Me", win = 4, lose = 1 }],
        });
        var rows = battle.Ranking.Select(MusicBattleAssist.RankingRow).ToList();

        Assert.Equal((1L, true, false, "9 W", "2026.06.09 21:14:05"), (rows[0].rank, rows[0].isFirst, rows[0].isSelect, rows[0].win, rows[0].time));
        Assert.Equal((2L, false, true, "1 L"), (rows[1].rank, rows[1].isFirst, rows[1].isSelect, rows[1].lose));
        Assert.Equal((57L, false, false, "- W", "-"), (rows[56].rank, rows[56].isPlayer, rows[56].isSelect, rows[56].win, rows[56].none));
    }

    // A place is only shown: no row is a control, and an empty place is drawn as a held one is, its face and all, at full strength.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_place_is_no_control_and_an_empty_one_is_drawn_as_a_held_one(bool held)
    {
        var root = CanvasLayer(0, MusicBattleRankingItemView.Piece().Width(640)).AttachTo(null);
        Driver.Step();
        var row = root.GetComponentInChildren<MusicBattleRankingItemView>()!;
        row.Refresh(new MusicBattleRankingItemView.Params { isPlayer = held, rank = 12, time = "", none = held ? "" : "-" });
        Driver.Step();

        Assert.Empty(row.SceneObject.GetComponentsInChildren<Button>());
        Assert.All(row.SceneObject.GetComponentsInChildren<CanvasGroup>(), group => Assert.Equal(1, group.Alpha, 0.01f));
        Assert.True(row.SceneObject.GetComponentInChildren<Profile>()!.SceneObject.ActiveInHierarchy);
    }

    // The first three places are medals; a later place is its number as it stands, without a separator.
    [Theory]
    [InlineData(2, true, null)]
    [InlineData(57, false, "57")]
    [InlineData(1234, false, "1234")]
    public void A_place_beyond_the_medals_shows_its_number(long rank, bool medal, string? number)
    {
        var root = CanvasLayer(0, MusicBattleRankingItemView.Piece().Width(640)).AttachTo(null);
        Driver.Step();
        var row = root.GetComponentInChildren<MusicBattleRankingItemView>()!;
        row.Refresh(new MusicBattleRankingItemView.Params { isPlayer = true, rank = rank, time = "" });
        // The ordinary look's place comes first in the row.
        SceneObject Part(string name) => row.Transform.SelfAndDescendants().First(node => node.Name == name).SceneObject;

        Assert.Equal(medal, Part("RankImage").ActiveSelf);
        Assert.Equal(!medal, Part("RankText").ActiveSelf);
        if (number is not null)
            Assert.Equal(number, Part("RankText").GetComponent<Label>()!.Text);
    }

    [Theory]
    [InlineData(100, "Fewer than 100 players ahead of you")]
    [InlineData(101, "101 players ahead of you")]
    [InlineData(1284, "1284 players ahead of you")]
    public void The_queue_counts_the_players_ahead_above_a_hundred(int count, string text) =>
        Assert.Equal(text, MusicBattleMatchingWaitAssist.WaitingText(count));

    // The sample season is open all day; a season of two windows gives them both.
    [Fact]
    public void The_battle_hours_read_as_clock_times_to_the_second()
    {
        At("2026-06-10 15:00");
        var row = MusicBattleSeasonControl.Find(1)!.model;
        // Each window wraps as a whole: its spaces do not break (U+00A0), nor does its dash (U+2060 after it).
        Assert.Equal("Daily 00:00:00\u00A0-\u2060\u00A023:59:59", MusicBattleAssist.PlaytimeText(MusicBattleSeasonControl.Find(1)!));
        var sample = (row.playableTimeStart01, row.playableTimeEnd01, row.playableTimeStart02, row.playableTimeEnd02);
        try
        {
            (row.playableTimeStart01, row.playableTimeEnd01, row.playableTimeStart02, row.playableTimeEnd02) =
                ("12:00:00", "14:00:00", "19:00:00", "23:00:00");
            MusicBattleSeasonControl.IsForcedRequest = true;
            Assert.Equal("Daily 12:00:00\u00A0-\u2060\u00A014:00:00, 19:00:00\u00A0-\u2060\u00A023:00:00",
                MusicBattleAssist.PlaytimeText(MusicBattleSeasonControl.Find(1)!));
        }
        finally
        {
            (row.playableTimeStart01, row.playableTimeEnd01, row.playableTimeStart02, row.playableTimeEnd02) = sample;
            MusicBattleSeasonControl.IsForcedRequest = true;
        }
    }

    // The verdict's clip starts with its sound, once; only after the clip can the popup be closed.
    [Theory]
    [InlineData(MusicBattleResultState.Win)]
    [InlineData(MusicBattleResultState.Draw)]
    [InlineData(MusicBattleResultState.Lose)]
    public void The_verdict_sounds_once_as_it_is_announced_and_can_be_closed_only_then(MusicBattleResultState state)
    {
        var popup = Templates.Instantiate<MusicBattleJudgmentPopup>(Popup.Folder + MusicBattleJudgmentPopup.TemplatePath)!;
        var played = 0;
        var p = new MusicBattleJudgmentPopup.Params
        {
            btnOkText = "OK",
            state = state,
            playJudgmentSound = () => played++,
        };
        popup.Open(p);
        Driver.Step();
        popup.OnBack();

        Assert.True(popup.IsOpened);
        Assert.False(popup.BtnOkEnable);
        Assert.True(p.backBtnLock);
        Driver.WaitUntil(() => popup.IsAnnounced, 10);
        Assert.Equal(1, played);
        Assert.True(popup.BtnOkEnable);
        popup.OnBack();
        Assert.False(popup.IsOpened);
    }

    // The panel of further currencies lies over the season's block, with no dimming cover behind it: a see-through panel lets the
    // block's lines read between its own.
    [Fact]
    public void The_panel_of_further_currencies_hides_what_lies_under_it()
    {
        var popup = Templates.Instantiate<MusicBattlePopup>(Popup.Folder + MusicBattlePopup.TemplatePath)!;
        Driver.Step();

        var panel = popup.Transform.SelfAndDescendants().Single(part => part.Name == "PayMoreArea");
        Assert.Equal(1f, panel.SceneObject.GetComponent<Image>()!.Color.A);
        var cover = popup.Transform.SelfAndDescendants().Single(part => part.Name == "CancelArea");
        Assert.Equal(0f, cover.SceneObject.GetComponent<Image>()!.Color.A);
    }
}
