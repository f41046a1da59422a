namespace Limelight.Records.Tables;

/// <summary>A lobby background.</summary>
[Table("lbg.bin")]
public class LobbyBgData : IAsset
{
    /// <summary><c>GroupData</c> code.</summary>
    public int groupID;

    /// <summary>Address of the small image.</summary>
    public string? bgImageSmall;

    /// <summary>Address of the large image.</summary>
    public string? bgImageLarge;

    /// <summary>Background colour in the store (colour text).</summary>
    public string? productBgColor;

    /// <summary>Font colour in the store (colour text).</summary>
    public string? productFontColor;

    /// <summary>Text id of the name.</summary>
    public int bgName;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary>Text id of the item name.</summary>
    public int itemName;
}
