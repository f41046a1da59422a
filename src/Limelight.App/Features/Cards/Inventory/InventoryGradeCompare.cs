/*
 * Ranks two cards by the leader rule, then by the material rule, each passing on when it gives
 * null, and last by a key that favours the chosen grade.
 */
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;

namespace Limelight.Features.Cards;

/// <summary>Orders cards with one chosen grade first, by level, and then the others by grade.</summary>
public sealed class InventoryGradeCompare(InventoryScene.SORT_TYPE sortType) : IComparer<CardItem>
{
    const int ChosenGradeWeight = 10000;

    public CardGrade grade { get; } = sortType is >= InventoryScene.SORT_TYPE.GradeC and <= InventoryScene.SORT_TYPE.GradeR
        ? (CardGrade)(sortType - InventoryScene.SORT_TYPE.GradeC)
        : CardGrade.NON;

    public int Compare(CardItem? x, CardItem? y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        return InventoryControl.CompareLeader(x, y) ?? InventoryControl.CompareMaterials(x, y)
            ?? (Key(y), y.sortCardIndex).CompareTo((Key(x), x.sortCardIndex));
    }

    /// <summary>
    /// A chosen-grade card at level 12 gets 10012, another just its grade number; Compare puts y
    /// first, so larger keys lead.
    /// </summary>
    int Key(CardItem card) => card.Grade == grade ? ChosenGradeWeight + card.Level : (int)card.Grade;
}
