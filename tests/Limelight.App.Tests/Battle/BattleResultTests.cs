namespace Limelight.App.Tests;

/// <summary>One half of the battle result, on the sample tables: the skill lines and the total that they come to.</summary>
public sealed class BattleResultTests : LeagueTest
{
    //  sample values: super perfect 10, perfect 7, good 3, miss -5
    //  2 super perfect, 185 misses:      20 + 0 + 0 - 925 = -905, shown as 0 beside "-905 counts as"
    //  176 super perfect, 7 misses:    1,760 + 0 + 0 -  35 = 1,725, shown as it is
    [Theory]
    [InlineData(20, 0, 0, -925, true)]
    [InlineData(1_760, 0, 0, -35, false)]
    [InlineData(0, 0, 0, 0, false)]
    public void A_total_that_the_lines_bring_below_zero_shows_zero_and_says_why(int sPerfect, int perfect, int good, int miss,
        bool floored)
    {
        var view = Templates.Instantiate<MusicBattleResultView>("Scenes/MusicBattleResultScene")!;
        Driver.Step();
        var side = view.LeftInfoView;
        side.Refresh(new()
        {
            nickname = "Me",
            sPerfectSkillScore = sPerfect,
            perfectSkillScore = perfect,
            goodSkillScore = good,
            missSkillScore = miss,
        });
        side.SetTotalSkillScore(Math.Max(0, sPerfect + perfect + good + miss), 1);
        Driver.Step();

        Assert.Equal(floored, side.totalFloorText!.ActiveSelf);
        Assert.Equal(floored ? "0" : (sPerfect + perfect + good + miss).ToString("N0", System.Globalization.CultureInfo.InvariantCulture),
            side.TotalSkillScore.number.Text);
        Assert.False(side.TotalSkillScore.sign!.ActiveSelf);
        if (floored)
            Assert.Equal("-905 counts as", side.totalFloorText.GetComponent<Label>()!.Text);
    }
}
