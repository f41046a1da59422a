/*
 * Holds one ranking row with its user and songs, and sorts rows through the comparison in
 * RankingEntry. The card and emblem come from the user's ordinary leader card.
 */
using Limelight.Features.Cards;

namespace Limelight.Network;

/// <summary>One entry of a league, star-league or song ranking.</summary>
public class Ranking : RankingEntry<RecordInfo>
{
    public Ranking()
    {
    }

    public Ranking(IUser? user) => UpdateUser(user);

    public bool IsArena { get; set; }
    public IRankingRecord? Record { get; set; }
    public override List<RecordInfo>? RecordList => Record?.List;
    public InventoryControl.CardItem? CardItem => User?.CardItem;

    /// <summary>
    /// The last tie goes to the larger object id: 20 comes before 10, and a row without a user
    /// counts as -1.
    /// </summary>
    public static int Compare(Ranking l, Ranking r) => Compare(l, r, (r.User?.ObjectID ?? -1).CompareTo(l.User?.ObjectID ?? -1));

    /// <summary>
    /// Updates the existing Person, so a known leader card survives data without one.
    /// </summary>
    public void UpdateUser(IUser? user) => (User ??= new()).SetData(user);

    public int GetEmblemGroupCode() => User?.EmblemGroupCode ?? -1;

    public void ExtractProfilePath(List<WWWFile.DownloadPath> list) => User?.ExtractProfilePath(list);
}
