namespace Limelight.Records.Wire;

/// <summary>
/// The player's state of one star pass, returned as a list by <c>StarPass.getPassStatus</c> and singly by <c>StarPass.buyTier</c>.
/// </summary>
public sealed class StarPassStateInfo
{
    /// <summary><c>StarPassData</c> code.</summary>
    public short starPassID { get; set; }

    /// <summary>Tier reached.</summary>
    public short tier { get; set; }

    /// <summary>Experience within the pass.</summary>
    public short experience { get; set; }

    /// <summary>Premium pass bought.</summary>
    public bool premium { get; set; }

    /// <summary>Time the pass started for the player.</summary>
    public long createdAt { get; set; }

    /// <summary>Rewards taken per tier.</summary>
    public List<TierRewards>? tierRewards { get; set; }
}
