namespace Limelight.Records.Tables;

/// <summary>A live theme.</summary>
[Table("ltd.bin")]
public class LiveThemeData : IAsset
{
    /// <summary>Text id of the name.</summary>
    public int localeName;

    /// <summary>Text id of the sale name.</summary>
    public int saleLocaleName;

    /// <summary>Display order.</summary>
    public short orderIndex;

    /// <summary><c>GroupData</c> code.</summary>
    public int groupID;

    /// <summary>Effect of the live theme.</summary>
    public string? liveThemeEffect;

    /// <summary>Aura preset.</summary>
    public short? liveThemeAuraPreset;

    /// <summary>Aura colour (colour text).</summary>
    public string? liveThemeAuraColor;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary><c>LiveThemeCollectRewardData</c> code of its collection reward.</summary>
    public short collectRewardID;
}
