namespace Limelight.Records.Tables;

/// <summary>
/// A help popup with left-hand images, right-hand images and descriptions, each list in the order shown; the image codes are turned into
/// download paths when the control opens.
/// </summary>
[Table("php.bin")]
public class PopupHelpData : IAsset
{
    /// <summary>Text id of the title.</summary>
    public int titleLocale;

    /// <summary>Codes of the left-hand images, one per page.</summary>
    public short[]? Image1;

    /// <summary>Codes of the right-hand images, one per page.</summary>
    public short[]? Image2;

    /// <summary>Text ids of the page descriptions.</summary>
    public int[]? description;
}
