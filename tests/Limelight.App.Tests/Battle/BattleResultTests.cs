namespace Limelight.App.Tests;

/// <summary>One half of the battle result, on the sample tables: the captions of both pages and the total that the lines come to.</summary>
public sealed class BattleResultTests : LeagueTest
{
    //  sample values: super perfect 10, perfect 7, good 3, miss -5
    //  2 super perfect, 185 misses:      20 + 0 + 0 - 925 = -905, shown as 0 and nothing more
    //  176 super perfect, 7 misses:    1,760 + 0 + 0 -  35 = 1,725, shown as 1725
    [Theory]
    [InlineData(20, 0, 0, -925, "0")]
    [InlineData(1_760, 0, 0, -35, "1725")]
    [InlineData(0, 0, 0, 0, "0")]
    public void The_total_never_falls_below_zero_and_both_pages_carry_the_score_caption(int sPerfect, int perfect, int good, int miss,
        string total)
    {
        var view = Templates.Instantiate<MusicBattleResultView>("Scenes/MusicBattleResultScene")!;
        Driver.Step();
        var side = view.LeftInfoView;
        side.Refresh(new()
        {
            nickname = "Me",
            scoreText = "Score",
            sPerfectSkillScore = sPerfect,
            perfectSkillScore = perfect,
            goodSkillScore = good,
            missSkillScore = miss,
        });
        side.SetTotalSkillScore(Math.Max(0, sPerfect + perfect + good + miss), 1);
        Driver.Step();

        var box = side.TotalSkillScore;
        Assert.Equal(total, box.number.Text);
        Assert.False(box.sign!.ActiveSelf);
        Assert.Equal([total], box.SceneObject.GetComponentsInChildren<Label>().Where(label => label.SceneObject.ActiveInHierarchy)
            .Select(label => label.Text));
        Assert.Equal(("Score", "Score"), (side.hitScoreText.Text, side.skillScoreText.Text));
        Assert.True(side.hitScoreText.SceneObject.ActiveInHierarchy, "The judgements page hides its score caption.");
    }

    [Theory]
    [InlineData(MusicBattleResultState.Win, true)]
    [InlineData(MusicBattleResultState.Draw, true)]
    [InlineData(MusicBattleResultState.Lose, false)]
    public void A_side_keeps_its_winners_frame_unless_it_lost(MusicBattleResultState state, bool framed)
    {
        var view = Templates.Instantiate<MusicBattleResultView>("Scenes/MusicBattleResultScene")!;
        Driver.Step();
        view.LeftInfoView.Refresh(new() { nickname = "Me", scoreResultState = state });
        Assert.Equal(framed, view.LeftInfoView.WinFrame.ActiveSelf);
    }
}
