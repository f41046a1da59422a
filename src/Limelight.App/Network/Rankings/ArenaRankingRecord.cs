/*
 * Turns the eight numbered columns of a server row into one list sorted by BestFirst, or takes a
 * list that is already in order.
 */
namespace Limelight.Network;

/// <summary>The eight songs of an arena entry.</summary>
public sealed class ArenaRankingRecord : RecordSet<IArenaRecord, ArenaRecordInfo>, IArenaRankingRecord
{
    public ArenaRankingRecord(IArenaRecord row)
        : base(row, BestFirst(
        [
            new(row.music1ID, row.score1), new(row.music2ID, row.score2), new(row.music3ID, row.score3), new(row.music4ID, row.score4),
            new(row.music5ID, row.score5), new(row.music6ID, row.score6), new(row.music7ID, row.score7), new(row.music8ID, row.score8),
        ]))
    {
    }

    /// <summary>
    /// Keeps the list's order, so TopRecord is right only if the best song comes first. Raw stays
    /// null.
    /// </summary>
    public ArenaRankingRecord(List<ArenaRecordInfo>? list)
        : base(null, list)
    {
    }
}
