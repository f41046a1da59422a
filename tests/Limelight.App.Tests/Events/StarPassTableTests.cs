/*
 * Checks how the star pass's missions are sorted into tabs and how its premium tiers are listed
 * and pictured. The sample tables are loaded before each test, and one test replaces the premium
 * rows and reopens the control to read them. Clock, language and tables are shared static state,
 * so tests set what they depend on and Dispose puts the language and the data back.
 */
using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>The star pass's mission tabs and premium track over the sample tables.</summary>
public sealed class StarPassTableTests : AppTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this initializer loads the tables afresh before
    /// the test body runs.
    /// </summary>
    readonly SampleData data = new();

    public override void Dispose()
    {
        // The language is static and the picture test changes it, so a failure halfway would
        // otherwise leave Korean on for later tests.
        LocaleControl.LanguageCode = Language.enUS;
        data.Dispose();
        base.Dispose();
    }

    static MissionInfo Info(short code, short pass = 1, MISSION_RESULT_TPYE status = MISSION_RESULT_TPYE.Progress) =>
        new() { code = code, starPassID = pass, status = (int)status, progressId = code };

    [Theory]
    [InlineData("2026-12-27 12:00", 101)] // Sunday
    [InlineData("2026-12-30 12:00", 104)] // Wednesday
    public void Tab_zero_holds_only_todays_daily_mission_and_every_tab_is_there(string now, short today)
    {
        TimeControl.OpenAt(DateTime.Parse(now, CultureInfo.InvariantCulture));
        // Codes 101 to 107 are the seven daily missions, Sunday first, so Wednesday's is 101 + 3 =
        // 104. The last two entries must vanish: one belongs to pass 2, and 999 is in no table.
        List<MissionInfo> list = [.. Enumerable.Range(101, 7).Select(code => Info((short)code)),
            Info(112), Info(111), Info(111, pass: 2), Info(999)];

        var tabs = PassMissionControl.RefreshDisplayList(1, list);

        Assert.Equal([0, 1, 2, 3, 4, 5], tabs.Keys.Order().Select(key => (int)key));
        Assert.Equal([today], tabs[0].Select(mission => mission.GetInfoData()!.code));
        // The missions keep the order of the given list, 112 before 111.
        Assert.Equal([112, 111], tabs[1].Select(mission => (int)mission.GetInfoData()!.code));
        Assert.All(tabs.Where(tab => tab.Key >= 2), tab => Assert.Empty(tab.Value));
        // A pass without missions gets no tabs at all, unlike the empty tabs above.
        Assert.Empty(PassMissionControl.RefreshDisplayList(3, list));
    }

    [Fact]
    public void A_claimed_mission_sorts_after_the_others()
    {
        // A claimed mission's index is lifted into the thousands, so 1001 comes after 112's 2
        // although 111 is the lower code.
        Assert.Equal(1001, new PassMissionControl.MissionInfoData(Info(111, status: MISSION_RESULT_TPYE.Complete)).OrderIndex);
        Assert.Equal(2, new PassMissionControl.MissionInfoData(Info(112, status: MISSION_RESULT_TPYE.ActiveReward)).OrderIndex);
        Assert.Null(new PassMissionControl.MissionInfoData(Info(999)).GetData());
        Assert.Equal("Clear 15 songs this week", PassMissionControl.GetData(111)!.Description);
    }

    [Fact]
    public void The_premium_track_lists_a_pass_by_tier_with_its_picture_in_the_players_language()
    {
        Assert.Equal(Enumerable.Range(1, 30), PremiumPassRewardControl.RefreshDisplayList(1).Select(tier => (int)tier.PassTier));
        Assert.Equal([3, 5],
            PremiumPassRewardControl.RefreshDisplayList(1).Where(tier => tier.IsPreview).Select(tier => (int)tier.PassTier));

        SampleData.SetRows<short, PremiumPassRewardData>(new PremiumPassRewardData
        {
            code = 41,
            starPassID = 1,
            passTier = 10,
            previewImage = "http://cdn/tier10.png?v=3",
        });
        // The control must be opened again to pick up the replaced rows.
        PremiumPassRewardControl.Open();
        var tier = PremiumPassRewardControl.Find(41)!;

        LocaleControl.LanguageCode = Language.koKR;
        // The language goes before the extension and the query stays. The address is worked out on
        // reading, since the same tier gives another one after the switch below.
        Assert.EndsWith("tier10_koKR.png?v=3", tier.PreviewImagPath.Url);
        // The local file name carries the language too, so the two pictures do not overwrite each
        // other.
        Assert.Contains("41_ko", tier.PreviewImagPath.FilePath);
        LocaleControl.LanguageCode = Language.enUS;
        Assert.EndsWith("tier10_enUS.png?v=3", tier.PreviewImagPath.Url);
        Assert.Contains("41_en", tier.PreviewImagPath.FilePath);

        PremiumPassRewardControl.Close();
        Assert.Empty(PremiumPassRewardControl.RefreshDisplayList(1));
    }
}
