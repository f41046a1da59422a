using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

// Another player's league entries, for their profile: this week's weekly row with their class, and their arena row while they
// are a member. The sample rivals stand in the class that their scores earn.
public static partial class GameCommands
{
    public static object GetUserInfo(Call call, long targetUserObjectID)
    {
        call.Require(call.UserExists(targetUserObjectID), ResponseCode.NOT_EXIST_USER);
        var rivals = SampleRivals.All(call);
        var rival = rivals.Find(rival => rival.Id == targetUserObjectID);
        var standing = rival is null ? call.StateOf<LeagueStanding>(targetUserObjectID)
            : LeagueRules.RivalStanding(call, rival, LeagueWeeks.Current(call),
                SampleRivals.WeeklyClass(rivals, rival, LeagueRules.SongsCounted));
        var league = JObject.FromObject(LeagueRules.Row(call, targetUserObjectID, standing));
        league["leagueClass"] = (int)standing.Class;
        return new { leagueInfo = league, arenaInfo = ArenaCommands.MemberRow(call, targetUserObjectID) };
    }
}
