namespace Limelight.LocalServer;

/// <summary>A player asks for a mission's reward. The hook that owns the progress id grants it or refuses; the others do nothing.</summary>
public sealed record MissionClaimed(long ProgressId)
{
    public bool IsAnswered { get; set; }
    public List<RecentProvide> Rewards { get; } = [];
}
