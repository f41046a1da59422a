namespace Limelight.Records.Wire;

/// <summary>One membership of the player, returned as a list by <c>Store.getMembership</c>.</summary>
public sealed class MembershipReward
{
    /// <summary>Membership code.</summary>
    public string? code { get; set; }

    /// <summary>Product of the membership.</summary>
    public string? product { get; set; }

    /// <summary>Number of rewards in total, as text.</summary>
    public string? totalCount { get; set; }

    /// <summary>Time of the last reward.</summary>
    public long lastUpdate { get; set; }
}
