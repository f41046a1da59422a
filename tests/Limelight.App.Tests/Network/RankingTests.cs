/*
 * Checks the order of ranking entries and of the songs within one, and how a league week's day
 * badges change, all on small handmade rows.
 */
namespace Limelight.App.Tests;

public sealed class RankingTests
{
    [Fact]
    public void Entries_go_by_score_then_time_and_then_by_each_rankings_own_rule()
    {
        (long Id, int Score, long? Time)[] rows = [(1, 50, 10), (2, 90, 20), (3, 90, 20), (4, 90, 10), (5, 90, null)];
        var league =
            rows.Select(row => new Ranking(new User { objectID = row.Id }) { Score = row.Score, UpdatedAt = At(row.Time) }).ToList();
        // Reversed, so that neither list starts out in the order expected of it.
        var arena = rows.Select(row => new ArenaRanking { SortId = row.Id, Score = row.Score, UpdatedAt = At(row.Time) })
            .Reverse().ToList();

        league.Sort(Ranking.Compare);
        arena.Sort(ArenaRanking.Compare);

        // Entry 5 has no time and still leads those with 90 points. Entries 2 and 3 tie on score
        // and time; there the league puts the higher id first, the arena the lower.
        Assert.Equal([5, 4, 3, 2, 1], league.Select(entry => entry.User!.ObjectID));
        Assert.Equal([5, 4, 2, 3, 1], arena.Select(entry => entry.SortId));
    }

    [Fact]
    public void An_entrys_songs_go_best_first_with_the_empty_slots_last()
    {
        var row = new LeagueWeeklyInfo.Ranking
        {
            music1ID = 7,
            score1 = 100,
            music2ID = 3,
            score2 = 100,
            music3ID = -1,
            music4ID = 5,
            music5ID = -1,
        };
        var entry = new Ranking { Record = new RankingRecord(row) };

        // Songs 3 and 7 tie at 100 points, so the lower id goes first.
        Assert.Equal([3, 7, 5, -1, -1], entry.RecordList!.Select(song => (int)song.MusicID));
        // Positions outside the five slots, here -1 and 5, give -1 instead of throwing.
        Assert.Equal((200, 100, -1, -1),
            (entry.Record.TotalScore, entry.GetRecordScore(0), entry.GetRecordScore(-1), entry.GetRecordScore(5)));
    }

    [Fact]
    public void A_league_day_gains_its_badges_when_it_has_passed_and_keeps_them_off_once_seen()
    {
        var marks = new LimelightLeagueNewMark(202624, currentDay: 3);
        marks.SetInfo(1, song: false, start: true);
        // Day 8 lies beyond the seven days; the call must neither throw nor disturb the others.
        marks.SetInfo(8, song: true, start: true);

        marks = WireJson.Read<LimelightLeagueNewMark>(WireJson.Write(marks))!;
        marks.RefreshInfo(4);

        // Day 1 keeps its song badge off, even through JSON; days 2 and 3 lie before day 4 and
        // show both.
        Assert.Equal([(false, true), (true, true), (true, true), (false, false), (false, false)],
            Enumerable.Range(1, 5).Select(marks.GetInfo));
        Assert.Equal("---cfff", string.Concat(marks.musicInfos.Select(day => day.isCurrentDay ? 'c' : day.isFutureSong ? 'f' : '-')));
        Assert.True(marks.IsSameYearWeek(202624));
    }

    static RankingTime? At(long? time) => time is { } ms ? new RankingTime(new LeagueWeeklyInfo.Ranking { updatedAt = ms }) : null;
}
