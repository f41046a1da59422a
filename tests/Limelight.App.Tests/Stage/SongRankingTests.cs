/*
 * Builds small rankings in memory, with no server and no sign-in, and checks what
 * MusicRankingControl makes of them. Where a test needs entries, Item and Ranking supply them; the
 * data then names a holder and the player's own entry, or weighs an own record against the holder.
 * The parser is tested on its failures alone.
 */
namespace Limelight.App.Tests;

/// <summary>How a downloaded song ranking is read, ordered and merged with the player's own record.</summary>
public sealed class SongRankingTests
{
    static MusicRank.Item Item(long user, int score, long at = 0) =>
        new() { objectID = user, nickname = $"P{user}", highscore = score, updatedAt = at };

    static MusicRankingControl.Data Ranking(params MusicRank.Item[] items) =>
        new(3, new MusicRank { type = MusicRank.Type.Full, ranking = items });

    //  scores   times    ids
    [Theory]
    [InlineData(10, 10, 5, 5, 2, 3, -1)]
    [InlineData(10, 11, 1, 9, 1, 1, 1)]
    [InlineData(12, 11, 9, 1, 9, 1, -1)]
    [InlineData(10, 10, 4, 5, 9, 1, -1)]
    [InlineData(10, 10, 5, 5, 3, 3, 0)]
    public void Entries_rank_by_score_then_the_earlier_time_then_the_smaller_id(int l,
        int r, long lAt, long rAt, long lId, long rId, int expected) =>
        Assert.Equal(expected, MusicRankingControl.CalcNewRanker(l, r, lAt, rAt, lId, rId));

    [Fact]
    public void A_file_is_ranked_by_its_order_and_the_later_entry_of_a_player_is_theirs()
    {
        // Id -1 counts as the player's own here. It stands at index 1 and 3, and the later entry
        // wins although its score is lower, 600 against 800.
        var data = Ranking(Item(7, 900), Item(-1, 800), Item(8, 700), Item(-1, 600));

        Assert.Equal([0, 1, 2, 3], data.List.Select(entry => entry.Rank));
        Assert.Equal(900, data.WorldRanker!.Score);
        Assert.Equal(3, data.MyRanking!.RawIndex);
    }

    [Fact]
    public void An_empty_ranking_has_no_holder_and_no_own_entry()
    {
        var data = MusicRankingControl.CreateEmptyRankData(3);

        Assert.Equal((MusicRank.Type.Empty, 0), (data.MusicRankType, data.List.Count));
        Assert.Null(data.WorldRanker);
        Assert.Null(data.MyRanking);
    }

    [Fact]
    public void The_holder_gives_way_only_to_a_better_own_season_record()
    {
        var data = Ranking(Item(7, 5_000, at: 100));
        var me = new Player { objectID = 9, nickname = "Me" };
        Limelight.Records.Wire.Record Own(int score, long at, int season) =>
            new() { worldRecordHighscore = score, worldrecordUpdatedAt = at, seasonCode = season };

        // On equal scores and times id 7 stays ahead of 9, and a later time loses too. Season 4
        // rules out even 9,000, while 5,001 under season -1, one point more, takes the place.
        Assert.Equal(7, data.CalcWorldRanker(me, Own(5_000, 100, -1))!.User!.ObjectID);
        Assert.Equal(7, data.CalcWorldRanker(me, Own(5_000, 200, -1))!.User!.ObjectID);
        Assert.Equal(7, data.CalcWorldRanker(me, Own(9_000, 200, 4))!.User!.ObjectID);
        Assert.Equal((9L, 5_001),
            (data.CalcWorldRanker(me, Own(5_001, 200, -1))!.User!.ObjectID, data.CalcWorldRanker(me, Own(5_001, 200, -1))!.Score));
        Assert.Equal(7, data.CalcWorldRanker(me, null)!.User!.ObjectID);
    }

    /// <summary>
    /// A cut-off array, an object in place of the array and plain text: ThrowsAny accepts any
    /// subclass of JsonException, so the exact type may differ between them.
    /// </summary>
    [Theory]
    [InlineData("[1,2")]
    [InlineData("{\"objectID\": 1}")]
    [InlineData("not json")]
    public void A_body_that_is_no_ranking_cannot_be_read(string body) =>
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => MusicRank.Create(body, MusicRank.Type.Full, 0, 0));
}
