namespace Limelight.App.Tests;

/// <summary>The final ranking of an ended arena: its rows, a reward that lacks the player, and more rows than the popup holds.</summary>
public sealed class ArenaRewardTests : LeagueTest
{
    static ArenaLeagueReward.Ranking Row(long id, int total) =>
        new() { objectID = id, nickname = id == Me ? "Me" : $"Player {id}", totalScore = total };

    static ArenaControl.Reward Reward(int myRank, int others, bool withMe) => new(new ArenaLeagueReward
    {
        myRank = myRank,
        rankingTop3 = [.. Enumerable.Range(0, Math.Min(3, others)).Select(place => Row(100 + place, 900_000 - place * 1000))],
        ranking = [.. Enumerable.Range(3, Math.Max(0, others - 3)).Select(place => Row(100 + place, 900_000 - place * 1000)),
            .. withMe ? new[] { Row(Me, 100) } : []],
    });

    [Fact]
    public void The_first_three_rows_lead_and_the_players_own_row_is_marked()
    {
        var p = ArenaRewardAssist.GetRankingParams(Reward(5, 5, withMe: true), null);

        Assert.Equal(3, p.topRankingParams.Count);
        Assert.Equal(3, p.rankingItemParams.Count);
        Assert.Equal((5, 5), (p.myRank, p.slotIndex));
        Assert.Equal(RankingItem.Type.My, p.rankingItemParams[^1].type);
    }

    // The server has granted the reward already: a ranking without the player's row still shows, with no place of theirs.
    [Fact]
    public void A_reward_without_the_players_own_row_shows_the_ranking_with_no_place_of_theirs()
    {
        var p = ArenaRewardAssist.GetRankingParams(Reward(4, 6, withMe: false), null);

        Assert.Equal((-1, -1), (p.myRank, p.slotIndex));
        Assert.DoesNotContain(p.topRankingParams.Concat(p.rankingItemParams), row => row.type == RankingItem.Type.My);
    }

    // Twenty rows are laid out under the first three; a longer ranking shows the twenty that fit.
    [Fact]
    public void A_ranking_longer_than_the_popup_shows_the_rows_that_fit()
    {
        var popup = Templates.Instantiate<ArenaRankingPopup>(Popup.Folder + ArenaRankingPopup.TemplatePath)!;
        popup.Open(ArenaRewardAssist.GetRankingParams(Reward(30, 30, withMe: true), null));
        Driver.Step();

        Assert.Equal(27 + 1, ArenaRewardAssist.GetRankingParams(Reward(30, 30, withMe: true), null).rankingItemParams.Count);
        Assert.Equal(20, popup.RankingItems.Count(row => row.SceneObject.ActiveSelf));
        Assert.Equal(3, popup.TopRankingItems.Count(row => row.SceneObject.ActiveSelf));
    }
}
