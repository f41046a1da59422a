namespace Limelight.Network;

/// <summary>When an entry's score last changed.</summary>
public interface IRankingTime
{
    IUpdatedAt Raw { get; }
    long UpdatedTimeMs { get; }
    DateTime UpdatedTime { get; }
}
