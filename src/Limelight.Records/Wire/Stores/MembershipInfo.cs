namespace Limelight.Records.Wire;

/// <summary>A membership as the user control keeps it: the <c>MembershipReward</c> with the server time at which it was stored.</summary>
public sealed class MembershipInfo
{
    /// <summary>Server time at which the client stored the record; the smallest date-time until then.</summary>
    public DateTime setTime { get; set; }

    /// <summary>Membership state.</summary>
    public MembershipReward? membership { get; set; }
}
