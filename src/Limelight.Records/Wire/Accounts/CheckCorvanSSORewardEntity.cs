namespace Limelight.Records.Wire;

/// <summary>The reply of <c>Account.checkCorvanSSOReward</c>.</summary>
public sealed class CheckCorvanSSORewardEntity
{
    /// <summary>1 when the link reward can still be claimed.</summary>
    public int enable_reward { get; set; }
}
