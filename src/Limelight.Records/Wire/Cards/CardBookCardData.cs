namespace Limelight.Records.Wire;

/// <summary>One card entered in the card book.</summary>
public sealed class CardBookCardData
{
    /// <summary><c>CardData</c> code.</summary>
    public int cardID { get; set; }

    /// <summary>Grade entered.</summary>
    public CardGrade grade { get; set; }

    /// <summary>Time the card was entered.</summary>
    public long createdAt { get; set; }
}
