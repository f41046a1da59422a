namespace Limelight.LocalServer;

/// <summary>A player asks for a pass mission's reward.</summary>
public sealed record PassMissionClaimed(long ProgressId)
{
    public bool IsAnswered { get; set; }
    public short PreviousTier { get; set; }
    public short CurrentTier { get; set; }
    public List<RecentProvide> Rewards { get; } = [];
}
