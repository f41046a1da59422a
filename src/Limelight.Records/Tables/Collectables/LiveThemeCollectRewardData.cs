namespace Limelight.Records.Tables;

/// <summary>One step of a live theme's collection reward.</summary>
[Table("ltr.bin")]
public class LiveThemeCollectRewardData : IAsset
{
    /// <summary>Reward quantity of the step.</summary>
    public short quantity;

    /// <summary>Cards to collect for the step.</summary>
    public short cardCount;

    /// <summary>Total reward up to the step.</summary>
    public int totalQuantity;
}
