/*
 * Checks the order in which loading tips are handed out. ViewControl keeps a round of tips between
 * calls, so each test first draws from a round of one, which makes the following call with four
 * open a fresh round. The order inside a round is left open: Draw collects the texts, Tips looks
 * up the expected ones by consecutive locale codes, and both sides are sorted before they are
 * compared.
 */
namespace Limelight.App.Tests;

public sealed class LoadingTipTests : AppTest
{
    static string[] Tips(int firstCode, int count) => [.. Enumerable.Range(firstCode, count).Select(LocaleControl.GetString)];

    static string[] Draw(Func<string> next, int times) => [.. Enumerable.Range(0, times).Select(_ => next())];

    [Fact]
    public void Each_tip_shows_once_before_any_comes_again_and_a_change_of_count_starts_a_new_round()
    {
        using var data = new SampleData();
        var four = Tips(LocaleCodes.LOADING_TIP_TEXT1, 4);
        ViewControl.GetLoadingTip(1);

        var round = Draw(() => ViewControl.GetLoadingTip(4), 4);
        Assert.Equal(four.Order(), round.Order());
        Assert.Contains(ViewControl.GetLoadingTip(4), four);

        // Half way through a round of four, a round of three begins at once and keeps to the first three tips.
        Draw(() => ViewControl.GetLoadingTip(4), 1);
        var three = Draw(() => ViewControl.GetLoadingTip(3), 3);
        Assert.Equal(Tips(LocaleCodes.LOADING_TIP_TEXT1, 3).Order(), three.Order());
    }

    [Fact]
    public void The_battle_has_its_own_round_of_tips_which_leaves_the_round_of_the_other_loadings_where_it_was()
    {
        using var data = new SampleData();
        var count = ViewControl.LoadingTipMusicBattleCount;
        ViewControl.GetLoadingTip(1);

        var before = Draw(() => ViewControl.GetLoadingTip(4), 2);
        var battle = Draw(ViewControl.GetMusicBattleLoadingTip, count);
        // Two draws before the battle and two after must together give the four tips once each,
        // which fails if the battle's draws advance or restart this round.
        var after = Draw(() => ViewControl.GetLoadingTip(4), 2);
        Assert.Equal(Tips(LocaleCodes.MUSIC_BATTLE_TIP_TEXT1, count).Order(), battle.Order());
        Assert.Equal(Tips(LocaleCodes.LOADING_TIP_TEXT1, 4).Order(), before.Concat(after).Order());
    }
}
