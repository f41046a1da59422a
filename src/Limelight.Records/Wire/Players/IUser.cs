namespace Limelight.Records.Wire;

/// <summary>A user as rankings and profile popups show them.</summary>
public interface IUser
{
    long objectID { get; }
    short specialUserCode { get; }
    string? nickname { get; }
    int? profileCode { get; }
    LeaderCard? leaderCard { get; }
}
