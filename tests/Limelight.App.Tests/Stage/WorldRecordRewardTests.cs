/*
 * Checks how world record and monthly record rewards are turned into what the screens show: tier
 * rows, achievement totals, lines of places, medals and the player's own place in a season's list.
 * Reward rows are swapped in through SampleData, held in a using so that it is disposed when the
 * test ends. The assist classes then build view parameters from the controls' data, and the view
 * tests hand such parameters to a real cell or popup and step the Driver. Places in those
 * parameters count from zero, while the tables' rank starts at one.
 */
namespace Limelight.App.Tests;

public sealed class WorldRecordRewardTests : AppTest
{
    const short Diamond = 201, Headphone = 203;

    [Fact]
    public void The_monthly_tiers_list_from_the_last_and_mark_the_one_that_this_months_count_reaches()
    {
        // The tiers cover 1 to 9, 10 to 19 and 20 to 9999, so a count of 12 reaches the second.
        // That tier fills icon1 and icon3 but not icon2, which checks that a gap between items is
        // passed over.
        using var data = new SampleData(() => SampleData.SetRows<short, MyRecordData>(
            new MyRecordData { code = 1, clearMusicMin = 1, clearMusicMax = 9, icon1 = Diamond, quantity1 = 50 },
            new MyRecordData
            {
                code = 2,
                clearMusicMin = 10,
                clearMusicMax = 19,
                icon1 = Diamond,
                quantity1 = 150,
                icon3 = Headphone,
                quantity3 = 1200,
            },
            new MyRecordData { code = 3, clearMusicMin = 20, clearMusicMax = 9999, icon1 = Diamond, quantity1 = 300 }));
        var tiers = MyRecordControl.Map.Values.ToList();

        var rows = MyRecordRewardAssist.GetRewardsParam(tiers, 12, markReached: true);

        Assert.Equal([false, true, false], rows.Select(row => row.isSelected));
        // The last tier comes first, so row 0 is titled from its clearMusicMin of 20, with an
        // empty second argument in place of its 9999.
        Assert.Equal(LocaleControl.Format(LocaleCodes.MY_RECORD_REWARD_COUNT, 20, ""), rows[0].title);
        Assert.Equal(["150", "1,200"], rows[1].itemParams.Select(item => item.quantity));
        Assert.All(MyRecordRewardAssist.GetRewardsParam(tiers, 12, markReached: false), row => Assert.False(row.isSelected));
    }

    [Fact]
    public void A_count_beyond_the_most_rewarded_shows_in_red_and_pays_only_the_most()
    {
        using var data = new SampleData(() => SampleData.SetRows<short, WorldRecordData>(
            new WorldRecordData { code = 1, seasonCode = 1, rewardAchieveCount = 5, icon1 = Diamond, quantity1 = 300 }));

        var panel = NewWorldRecordAssist.AchievementRewards(WorldRecordControl.FindSeasonData(1)!, 7);

        Assert.Equal(LocaleControl.Format(LocaleCodes.MY_RECORD_ACHIEVEMENT, "<color=#FF0000>7</color>", 5), panel.oneDivideTwoTxt);
        // Seven achievements pay as five: 5 × 300 = 1500, where 7 × 300 would be 2100.
        Assert.Equal((1500, 300, 300), (panel.availiableRewardQuantity, panel.rewardQuantity, panel.less_than_100));
        Assert.Equal(LocaleControl.Format(LocaleCodes.MY_RECORD_ACHIEVEMENT, "3", 5),
            NewWorldRecordAssist.AchievementRewards(WorldRecordControl.FindSeasonData(1)!, 3).oneDivideTwoTxt);
    }

    [Fact]
    public void Place_rewards_go_three_to_a_line_in_table_order()
    {
        using var data = new SampleData(() =>
            SampleData.SetRows<short, WorldRecordData>([.. Enumerable.Range(1, 5).Select(place => new WorldRecordData
        {
            code = (short)place, seasonCode = 3, version = true, rank = place, icon1 = Diamond, quantity1 = 600 - place * 100,
            icon2 = place < 3 ? Headphone : null, quantity2 = 5,
        })]));

        var lines = NewWorldRecordAssist.PlaceRewardLines(WorldRecordControl.FindSaesonDataList(3));

        Assert.Equal([[0, 1, 2], [3, 4]],
            lines.Select(line => line.worldRecordRewardCellViewParamList.Select(cell => cell.rankingNum).ToArray()));
        Assert.Equal(["500", "5"], lines[0].worldRecordRewardCellViewParamList[0].rewardItems!.Select(item => item.quantity));
        // This is place 5: its quantity2 is 5 but it has no icon2, so the amount alone makes no
        // item.
        Assert.Single(lines[1].worldRecordRewardCellViewParamList[1].rewardItems!);
    }

    // The list of a season shows its first row alone only when that season pays one place; paging on to a season of achievement
    // rewards must not carry that over, or its hundred rows would shrink to one.
    [Fact]
    public void A_season_of_achievement_rewards_after_one_of_a_single_place_lists_every_row()
    {
        using var data = new SampleData(() => SampleData.SetRows<short, WorldRecordData>(
            new WorldRecordData { code = 1, seasonCode = 3, version = true, rank = 1, icon1 = Diamond, quantity1 = 500 },
            new WorldRecordData { code = 2, seasonCode = 4, rewardAchieveCount = 5, icon1 = Diamond, quantity1 = 300 }));
        // One assist serves both seasons, because a flag left over from the first call can only
        // show on the same object.
        var assist = new NewWorldRecordAssist();

        assist.SetRewardParams(3, version: true, 0);
        Assert.True(assist.IsOneData);
        assist.SetRewardParams(4, version: false, 2);
        Assert.False(assist.IsOneData);
    }

    /// <summary>
    /// One reward line gives one line whatever the total. Otherwise the total counts, three places
    /// to a line and rounded up: 7 places need 3 lines, and 9 places also need 3 even when
    /// rewardLines is 2.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 1)]
    [InlineData(3, 7, 3)]
    [InlineData(2, 9, 3)]
    public void A_season_with_one_reward_row_shows_one_line_and_otherwise_every_place(int rewardLines, int totalRewardCount, int shown) =>
        Assert.Equal(shown, PrevWorldRecordRewardView.LineCount(rewardLines, totalRewardCount));

    /// <summary>
    /// Place counts from zero, so 3 reads as "4" and 7 as "8", while 0 wears a medal and leaves the
    /// text empty.
    /// </summary>
    [Theory]
    [InlineData(0, true, "", 2)]
    [InlineData(3, false, "4", 2)]
    [InlineData(7, false, "8", 0)]
    public void A_place_wears_a_medal_or_its_number_and_shows_its_rewards(int place, bool medal, string text, int rewards)
    {
        using var data = new SampleData();
        var root = CanvasLayer(0, PrevWorldRecordRewardViewCellView.Piece().Width(360)).AttachTo(null);
        Driver.Step();
        var cell = root.GetComponentInChildren<PrevWorldRecordRewardViewCellView>()!;

        cell.Refresh(new PrevWorldRecordRewardViewCellView.Param
        {
            rankingNum = place,
            rewardItems = rewards == 0
                ? null : [.. Enumerable.Range(0, rewards).Select(_ => new MyRecordRewardInfoItemView.Params { quantity = "10" })],
        });

        Assert.Equal(medal, cell.rankingImage.SceneObject.ActiveSelf);
        Assert.Equal(text, cell.rankingTxt.Text);
        Assert.Equal(Enumerable.Range(0, PrevWorldRecordRewardViewCellView.ItemSlots).Select(slot => slot < rewards),
            cell.rewardItems.Select(item => item.SceneObject.ActiveSelf));
    }

    // A list still on its way when its popup closes goes on for the rest of that frame: its rows must not ask for the records that
    // went with the popup.
    [Fact]
    public void A_popup_closed_while_its_list_moves_draws_no_rows_after_it()
    {
        using var data = new SampleData();
        List<WorldRecordItemCellView.Param> rows = [.. Enumerable.Range(1, 40).Select(id => new WorldRecordItemCellView.Param { objectID = id })];
        var popup = Templates.Instantiate<NewWorldRecordPopup>(Popup.Folder + NewWorldRecordPopup.TemplatePath)!;
        popup.Open(new NewWorldRecordPopup.Params { recycle = false, isPeriod = () => true, worldRecordItemCellViewListParam = () => rows });
        Driver.Step();
        var list = popup.SceneObject.GetComponentInChildren<RecyclingList>()!;

        // The jump is spread over one second and the popup closes five steps into it; the five
        // steps after the close are where a row drawn too late would fail.
        list.JumpToDataIndex(30, tweenTime: 1);
        Driver.Step(5);
        popup.Close();
        Driver.Step(5);

        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void Only_one_record_shows_its_cards_and_the_empty_places_are_left_alone()
    {
        List<WorldRecordItemCellView.Param> rows = [new() { objectID = 11 },
            new() { objectID = 12, onCardListBtn = true }, new() { objectID = 13 }, new()];
        // An empty place, without an objectID, starts with its flag set: it stays true below,
        // while the flag of row 12 is cleared, so the closing passes over empty places.
        rows[3].onCardListBtn = true;

        NewWorldRecordAssist.OpenCardList(rows, 2);

        Assert.Equal([false, false, true, true], rows.Select(row => row.onCardListBtn));
    }

    //  file order   900 (id 22)  900 (id 21)  500 ... 500 (to the 100th)  empty
    //  own score    400: not in the list, which stays as the file ordered it; 600: takes the first empty row and sorts into third place
    [Theory]
    [InlineData(400, new long[] { 22, 21 }, -1)]
    [InlineData(600, new long[] { 21, 22, 5 }, 2)]
    public void A_player_outside_the_list_enters_it_only_above_its_last_place(int own, long[] firstIds, int ownPlace)
    {
        using var data = new SampleData();
        UserControl.Open(new Player { objectID = 5, language = LocaleControl.LanguageCode });
        List<WorldRecordItemCellView.Param> rows =
        [
            new() { rank = 0, objectID = 22, score = 900, updateAt = "2026.06.02" },
            new() { rank = 1, objectID = 21, score = 900, updateAt = "2026.06.02" },
            .. Enumerable.Range(2, 98).Select(place => new WorldRecordItemCellView.Param
                { rank = place, objectID = 100 + place, score = 500, updateAt = "2026.06.01" }),
            new(),
        ];
        var assist = new NewWorldRecordAssist
        {
            SeasonRows = rows,
            MyRecordParam = new() { rank = 180, score = own, nickname = "Me", updateAt = "2026.06.03" },
        };

        // The signed-in player is static state that other tests would see, so it is closed even
        // when the ordering throws.
        try
        {
            assist.SetWorldRecordOrder(-1);
        }
        finally
        {
            UserControl.Close();
        }

        // Ids 21 and 22 tie on score and date, so sorting puts the lower id first. At 400 the
        // file's 22, 21 remains, which shows that no sort ran.
        Assert.Equal(firstIds, assist.SeasonRows.Take(firstIds.Length).Select(row => row.objectID));
        Assert.Equal(ownPlace, assist.SeasonRows.FindIndex(row => row.isSelect));
        // The rank of 180 handed in is replaced by the place in the list, or by -1 when the player
        // is not in it.
        Assert.Equal(ownPlace, assist.MyRecordItem.rank);
    }
}
