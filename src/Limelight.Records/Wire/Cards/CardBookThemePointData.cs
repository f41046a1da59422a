namespace Limelight.Records.Wire;

/// <summary>The points of one theme of one group in the card book.</summary>
public sealed class CardBookThemePointData
{
    /// <summary><c>GroupData</c> code.</summary>
    public int groupID { get; set; }

    /// <summary><c>ThemeData</c> code.</summary>
    public int themeID { get; set; }

    /// <summary>Points.</summary>
    public int themePoint { get; set; }
}
