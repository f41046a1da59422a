/*
 * Draws weekly rivals and splits a total into song scores on a table where only codes 0 and 5 are
 * usable, as code 6 has a profile without a picture. The draw tests set the building flag, take
 * places from Group, let SetupNpc fill them in place and then read names and profiles back.
 */
namespace Limelight.App.Tests;

/// <summary>Rivals from a table that is too small or has changed since they were drawn, and songs of only two groups.</summary>
public sealed class RivalDrawTests() : LeagueTest(() =>
{
    SampleData.SetRows<short, NpcData>(
        new NpcData { code = 0, nickname = LocaleCodes.NAME_OF_GOLD1, profileCode = 1001 },
        new NpcData { code = 5, nickname = LocaleCodes.NAME_OF_GOLD2, profileCode = 1002 },
        new NpcData { code = 6, nickname = LocaleCodes.NAME_OF_GOLD3, profileCode = 99_999 });
    foreach (var (_, song) in Storage<short, MusicData>.KeyValues)
        song.isHidden |= song.group > 2;
})
{
    [Fact]
    public void Too_few_rivals_are_used_again_rather_than_drawn_for_ever()
    {
        NpcControl.SetBuilding(NpcControl.TYPE.Weekly, true);
        var places = Group();

        NpcControl.SetupNpc(places, 20, NpcControl.TYPE.Weekly);

        // Place 0 is the player and keeps their own name, so only the 19 places after it are
        // checked, all filled from two rivals.
        Assert.All(places.Skip(1), place => Assert.Contains(place.Name, new[] { "Gold I", "Gold II" }));
        Assert.All(places.Skip(1), place => Assert.Contains(place.ProfileCode, new[] { 1001, 1002 }));
    }

    [Fact]
    public void The_weeks_rivals_are_drawn_from_the_codes_below_the_row_count_first()
    {
        // With three rows the codes below the count are 0 to 2, and only 0 has a row, so "Gold I"
        // must come each time. Ten rounds keep one lucky draw from passing.
        for (var week = 0; week < 10; week++)
        {
            NpcControl.SetBuilding(NpcControl.TYPE.Weekly, true);
            Ranking[] places = [.. Group().Take(2)];

            NpcControl.SetupNpc(places, 1, NpcControl.TYPE.Weekly);

            Assert.Equal("Gold I", places[1].Name);
        }
    }

    [Fact]
    public void A_stored_rival_without_a_row_or_a_picture_is_replaced()
    {
        NpcControl.SetBuilding(NpcControl.TYPE.Weekly, false);
        // Code 17 has no row and code 6 has a row but no picture; with building off, these stored
        // codes are what SetupNpc meets.
        NpcControl.SetNpc(NpcControl.TYPE.Weekly, 0, 17);
        NpcControl.SetNpc(NpcControl.TYPE.Weekly, 1, 6);
        var places = Group();

        NpcControl.SetupNpc(places, 20, NpcControl.TYPE.Weekly);

        Assert.All(places.Skip(1), place => Assert.NotNull(ProfileControl.Find(place.ProfileCode)));
    }

    [Fact]
    public void With_too_few_groups_left_a_rival_gets_fewer_songs()
    {
        var records = NpcControl.GetRecord(5, 5, 1_000_000)!;

        // The two open groups give one song each, and their scores still add up to the whole
        // 1,000,000; the other three records stay at 0.
        Assert.Equal([520_000, 480_000, 0, 0, 0], records.Select(record => record.Score));
    }

    // The player with two scored songs and one empty record, then 19 blank places ranked 1 to 19.
    static Ranking[] Group()
    {
        var player = new Ranking(new User { objectID = 2, nickname = "Two" })
        {
            Score = 500_000,
            Record = new RankingRecord([new RecordInfo(1, 300_000), new RecordInfo(2, 200_000), new RecordInfo(-1, 0)]),
        };
        return [player, .. Enumerable.Range(1, 19).Select(place => new Ranking { Rank = place })];
    }
}
