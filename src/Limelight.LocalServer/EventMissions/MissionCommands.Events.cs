/*
 * Answers the event mission list with whatever EventMissions builds for the call.
 */
namespace Limelight.LocalServer;

public static partial class MissionCommands
{
    public static List<MissionInfo> GetEventMissionList(Call call) => EventMissions.ListOf(call);
}
