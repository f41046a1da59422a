namespace Limelight.Records.Wire;

/// <summary>Which rewards of one tier were taken.</summary>
public sealed class TierRewards
{
    public short tier { get; set; }

    /// <summary>Free reward of the tier taken.</summary>
    public bool freePassReward { get; set; }

    /// <summary>Premium reward of the tier taken.</summary>
    public bool premiumPassReward { get; set; }
}
