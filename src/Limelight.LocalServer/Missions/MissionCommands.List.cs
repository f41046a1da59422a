/*
 * Lists only the daily and weekly missions; content missions have their own list.
 */
namespace Limelight.LocalServer;

public static partial class MissionCommands
{
    public static List<MissionInfo> GetMissionList(Call call) => DailyMissions.ListOf(call);
}
