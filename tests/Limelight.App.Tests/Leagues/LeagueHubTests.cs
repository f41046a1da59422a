/*
 * Checks what the league hub and its reward popup are given to show: the weekly tab of a player
 * without a league, the average's format, the icon for each payment category, and the reward
 * tables of a tier. Most tests ask the assist classes for their parameters without opening a
 * popup; the last one opens the real popup and reads its labels. SampleData supplies the tables,
 * and a test that needs gaps in them passes a callback that sets its own rows.
 */
namespace Limelight.App.Tests;

public sealed class LeagueHubTests : AppTest
{
    [Fact]
    public void The_weekly_tab_of_a_player_outside_a_league_has_no_rows_and_an_empty_week()
    {
        using var data = new SampleData();
        // The control is static, so a group that an earlier test opened would otherwise still be there.
        LeagueControl.ForgetRegistration();

        var p = LeagueAssist.GetWeeklyLeagueParam();

        Assert.False(p.isRegistered);
        Assert.Null(p.rankingListViewRefreshHandler);
        Assert.Equal((0, 0), (p.count, p.totalScore));
        // The week keeps its five slots without a league. They show the no-score text instead of
        // an album, so the view need not handle a shorter list.
        Assert.Equal(5, p.recordParam.slotParams.Count);
        Assert.All(p.recordParam.slotParams, slot =>
        {
            Assert.Null(slot.albumPath);
            Assert.Equal(LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_NO_SCORE_TEXT), slot.noTitle);
        });
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(4_148_831, "4,148,831")]
    public void Last_weeks_average_is_written_with_a_comma_every_three_digits(int average, string shown) =>
        Assert.Equal(shown, WeeklyRewardItems.AverageText(average));

    /// <summary>
    /// The result is an index into the reward row's icon objects, and -1 means that the category
    /// has none. NONE is not that case: it has an object of its own at 6.
    /// </summary>
    [Theory]
    [InlineData(PaymentCategory.DIAMOND, 0)]
    [InlineData(PaymentCategory.FREE_HEADPHONE, 2)]
    [InlineData(PaymentCategory.ARENACOIN, 4)]
    [InlineData(PaymentCategory.MIC, 5)]
    [InlineData(PaymentCategory.NONE, 6)]
    [InlineData(PaymentCategory.CARD_C_TO_B, 7)]
    [InlineData(PaymentCategory.CARD_S_TO_R, 16)]
    [InlineData(PaymentCategory.JUMPUP_TICKET, -1)]
    public void A_reward_of_the_table_shows_the_icon_of_its_kind(PaymentCategory category, int shown) =>
        Assert.Equal(shown, WeeklyRewardItems.RewardObjs.ObjectOf(category));

    [Fact]
    public void A_place_that_a_class_of_the_tier_lacks_leaves_its_column_empty_and_says_so()
    {
        // Three classes of one tier get a general row each, but only ClassG2 gets a row for place
        // 11 and a second reward. The other two leave the gaps that this test is about.
        using var data = new SampleData(() => SampleData.SetRows<short, LeagueWeeklyRewardData>(
            new LeagueWeeklyRewardData
            {
                code = 6,
                leagueClass = LeagueWeeklyClass.ClassG1,
                quantity1 = 7,
                paymentCategory1 = PaymentCategory.FREE_HEADPHONE,
            },
            new LeagueWeeklyRewardData
            {
                code = 7,
                leagueClass = LeagueWeeklyClass.ClassG2,
                quantity1 = 8,
                paymentCategory1 = PaymentCategory.FREE_HEADPHONE,
                quantity2 = 90,
                paymentCategory2 = PaymentCategory.FREE_DIAMOND
            },
            new LeagueWeeklyRewardData
            {
                code = 8,
                leagueClass = LeagueWeeklyClass.ClassG3,
                quantity1 = 9,
                paymentCategory1 = PaymentCategory.FREE_HEADPHONE,
            },
            new LeagueWeeklyRewardData
            {
                code = 2711,
                leagueClass = LeagueWeeklyClass.ClassG2,
                grade = 11,
                quantity1 = 1,
                paymentCategory1 = PaymentCategory.FREE_HEADPHONE,
            }));
        // The lookup for place 11 reports one problem for each class without such a row. The
        // numbers are the class asked for, the place, and the class that lacks it, and they are
        // announced before the lookup runs.
        Problems.Expect("데이터 확인해주세요. > Detail / 7 / 11 / 6");
        Problems.Expect("데이터 확인해주세요. > Detail / 7 / 11 / 8");

        // Asking for class 7 returns its whole tier, one array element for each of classes 6, 7
        // and 8 in that order. Grade 0 selects the rows that set no grade.
        var first = LeagueRewardInfoAssist.GetItemParams((int)WeeklyRewardItems.ItemType.Detail, 7, 0).detailInfo!;
        var eleventh = LeagueRewardInfoAssist.GetItemParams((int)WeeklyRewardItems.ItemType.Detail, 7, 11).detailInfo!;

        Assert.Equal([7, 8, 9], first.reward1Quantity);
        // A row without a second reward keeps its position and reads as NONE, so the columns stay
        // lined up with their classes.
        Assert.Equal([PaymentCategory.NONE, PaymentCategory.FREE_DIAMOND, PaymentCategory.NONE], first.reward2TypeIndex);
        // Missing rows become zeros around ClassG2's single headphone instead of shortening the
        // array.
        Assert.Equal([0, 1, 0], eleventh.reward1Quantity);
        Assert.Equal(11, eleventh.grade);
    }

    // A group has twenty places, and the table has a place row for each.
    //  tab      rows   last row
    //  Bronze   20     20: 1 headphone, 20 diamonds in Bronze I
    [Fact]
    public void A_tiers_table_lists_every_place_of_a_group_down_to_the_last()
    {
        using var data = new SampleData();
        var popup = Templates.Instantiate<LeagueRewardInfoPopup>(Popup.Folder + LeagueRewardInfoPopup.TemplatePath)!;
        var flow = new LeagueRewardInfoAssist();
        // The tab is switched in the loaded callback, because the popup's content has to exist
        // before its items can be changed. The wait that follows gives loading and filling time to
        // finish.
        popup.Open(flow.Prepare(), loadedCallback: _ =>
        {
            popup.ChangeButtonState((int)LeagueRewardInfoAssist.TabType.Bronze);
            flow.ChangeItem(popup, (int)LeagueRewardInfoAssist.TabType.Bronze);
        });
        Driver.Wait(0.5f);

        // Filtering by type and by active state leaves out rows of other kinds and rows that are
        // present but hidden.
        var rows = popup.GetComponentsInChildren<WeeklyRewardItems>()
            .Where(row => row.mType == WeeklyRewardItems.ItemType.Detail && row.SceneObject.ActiveInHierarchy).ToList();
        Assert.Equal(20, rows.Count);
        // Item 0 is the tier's first column, Bronze I. Its first reward object holds the
        // headphones and its second the diamonds.
        var last = rows.Single(row => row.detailInfo.items[0].rankText.Text == "20").detailInfo.items[0];
        Assert.Equal(("1", "20"), (last.rewardObjs[0].quantity.Text, last.rewardObjs[1].quantity.Text));
        popup.Abort();
    }
}
