/*
 * Holds one arena row: the user, the songs and the keys to sort by. It differs from Ranking in
 * using the arena's own leader card.
 */
using Limelight.Features.Cards;

namespace Limelight.Network;

/// <summary>One entry of the arena's ranking.</summary>
public class ArenaRanking : RankingEntry<ArenaRecordInfo>
{
    public ArenaRanking()
    {
    }

    /// <summary>
    /// Creates a Person even for a null user, so User is set but its ObjectID reads -1.
    /// </summary>
    public ArenaRanking(IUser? user) => UpdateUser(user);

    public long SortId { get; set; }

    /// <summary>The row's position in the server's list.</summary>
    public int ListIndex { get; set; }

    public IArenaRankingRecord? Record { get; set; }
    public override List<ArenaRecordInfo>? RecordList => Record?.List;
    public InventoryControl.CardItem? CardItem => User?.ArenaCardItem;

    /// <summary>
    /// With equal scores and times, the smaller SortId comes first.
    /// </summary>
    public static int Compare(ArenaRanking l, ArenaRanking r) => Compare(l, r, l.SortId.CompareTo(r.SortId));

    /// <summary>
    /// Reuses the Person, which keeps its last arena card if the new data has no known leader.
    /// </summary>
    public void UpdateUser(IUser? user) => (User ??= new()).ArenaSetData(user);

    public int GetEmblemGroupCode() => User?.ArenaEmblemGroupCode ?? -1;
}
