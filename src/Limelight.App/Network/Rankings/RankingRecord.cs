/*
 * Turns the five song columns of a server row into a sorted list, or wraps a ready one.
 */
namespace Limelight.Network;

/// <summary>The five songs of a league entry.</summary>
public sealed class RankingRecord : RecordSet<IRecord, RecordInfo>, IRankingRecord
{
    public RankingRecord(IRecord row)
        : base(row, BestFirst(
        [
            new(row.music1ID, row.score1), new(row.music2ID, row.score2), new(row.music3ID, row.score3), new(row.music4ID, row.score4),
            new(row.music5ID, row.score5),
        ]))
    {
    }

    /// <summary>
    /// Doesn't sort: the caller must supply the songs best first. Raw stays null.
    /// </summary>
    public RankingRecord(List<RecordInfo>? list)
        : base(null, list)
    {
    }
}
