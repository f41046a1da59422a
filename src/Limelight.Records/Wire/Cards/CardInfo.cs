namespace Limelight.Records.Wire;

/// <summary>One card shown on the profile page.</summary>
public sealed class CardInfo
{
    /// <summary>Object id of the player's card.</summary>
    public long cardObejctID { get; set; } = -1;

    /// <summary><c>CardData</c> code.</summary>
    public int cardID { get; set; } = -1;

    /// <summary>Grade (<c>CardGrade</c> value).</summary>
    public int cardGrade { get; set; } = -1;

    /// <summary>Level.</summary>
    public int cardLevel { get; set; } = -1;
}
