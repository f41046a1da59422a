namespace Limelight.Records.Tables;

/// <summary>The premium reward of one tier.</summary>
[Table("ppr.bin")]
public class PremiumPassRewardData : IAsset
{
    /// <summary><c>StarPassData</c> code.</summary>
    public short starPassID;

    /// <summary>Address of the preview image.</summary>
    public string? previewImage;

    /// <summary>Tier of the row.</summary>
    public short passTier;

    /// <summary>Quantity of the premium reward.</summary>
    public int? premiumPassQuantity;

    /// <summary>Icon of the premium reward.</summary>
    public short premiumPassitemIcon;

    /// <summary>Tier is shown as a preview.</summary>
    public bool preview;
}
