namespace Limelight.Network;

/// <summary>The time of a server row.</summary>
public sealed record RankingTime(IUpdatedAt Raw) : IRankingTime
{
    public long UpdatedTimeMs => Raw.updatedAt;
    public DateTime UpdatedTime => Raw.updatedAt.MsToDateTime();
}
