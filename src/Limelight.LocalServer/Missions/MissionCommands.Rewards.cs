namespace Limelight.LocalServer;

/// <summary>The server class "Mission".</summary>
public static partial class MissionCommands
{
    /// <summary>Every kind of mission is claimed here; the kind that knows the id answers.</summary>
    public static object GetMissionReward(Call call, long progressId)
    {
        var claim = call.Raise(new MissionClaimed(progressId));
        call.Require(claim.IsAnswered, ResponseCode.NOT_EXISTS_MISSION);
        return new { reward = claim.Rewards };
    }
}
