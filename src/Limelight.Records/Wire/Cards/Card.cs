namespace Limelight.Records.Wire;

/// <summary>One card of the player's inventory.</summary>
public sealed class Card
{
    /// <summary>Object id of the player's card.</summary>
    public long objectID { get; set; }

    /// <summary>Energy value.</summary>
    public short energy { get; set; }

    /// <summary>Score value.</summary>
    public short score { get; set; }

    public short level { get; set; }

    /// <summary><c>CardData</c> code.</summary>
    public int cardID { get; set; }

    public CardGrade grade { get; set; }

    /// <summary>Card is equipped.</summary>
    public bool isEquip { get; set; }

    /// <summary>Card is locked.</summary>
    public bool isLock { get; set; }

    /// <summary>Whether the other card is the same kind at the same grade and level; it may be another copy.</summary>
    public bool IsEqual(Card other) => level == other.level && cardID == other.cardID && grade == other.grade;
}
