namespace Limelight.Records.Wire;

/// <summary>A tier change, built by the star-pass control to show a tier-up.</summary>
public sealed class TierInfoData
{
    /// <summary>Tier before a change.</summary>
    public short previousTier { get; set; }

    /// <summary>Tier after it.</summary>
    public short currentTier { get; set; }
}
