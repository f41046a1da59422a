using Limelight.Features.Wallet;

namespace Limelight.Features.Cards;

// The orders of the inventory's card lists. A negative result puts the left card first.
public static partial class InventoryControl
{
    public static int CompareWithNewest(CardItem l, CardItem r) =>
        l.ObjectID != r.ObjectID ? r.ObjectID.CompareTo(l.ObjectID)
        : l.IsMaterialCard || r.IsMaterialCard ? l.CardID.CompareTo(r.CardID)
        : l.sortCardIndex.CompareTo(r.sortCardIndex);

    public static int CompareWithHighGrade(CardItem l, CardItem r) =>
        CompareLeader(l, r) ?? CompareMaterials(l, r) ?? (r.Grade, r.Level, l.sortCardIndex).CompareTo((l.Grade, l.Level, r.sortCardIndex));

    public static int CompareWithLowGrade(CardItem l, CardItem r) => CompareLeader(l, r)
        ?? (l.IsMaterialCard || r.IsMaterialCard
            ? (r.CardID, l.ObjectID).CompareTo((l.CardID, r.ObjectID))
            : (l.Grade, l.Level, l.sortCardIndex).CompareTo((r.Grade, r.Level, r.sortCardIndex)));

    /// <summary>The leader card first; null when that decides nothing.</summary>
    internal static int? CompareLeader(CardItem l, CardItem r) =>
        l.ObjectID == r.ObjectID ? null : l.ObjectID == UserControl.LeaderCard ? -1 : r.ObjectID == UserControl.LeaderCard ? 1 : null;

    /// <summary>By code and age; null when neither is a material card.</summary>
    internal static int? CompareMaterials(CardItem l, CardItem r) =>
        l.IsMaterialCard || r.IsMaterialCard ? (l.CardID, l.ObjectID).CompareTo((r.CardID, r.ObjectID)) : null;
}
