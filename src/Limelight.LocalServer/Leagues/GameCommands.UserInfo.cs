using Limelight.Records.Wire;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

// Another player's league entries, for their profile: this week's weekly row with their class, and their arena row while they
// are a member. The sample rivals stand in the class that their scores earn.
public static partial class GameCommands
{
    public static object GetUserInfo(Call call, long targetUserObjectID)
    {
        call.Require(call.UserExists(targetUserObjectID), ResponseCode.NOT_EXIST_USER);
        var standing = call.StateOf<LeagueStanding>(targetUserObjectID);
        var league = JObject.FromObject(LeagueRules.Row(call, targetUserObjectID, standing));
        var rivals = SampleRivals.All(call);
        league["leagueClass"] = (int)(rivals.Find(rival => rival.Id == targetUserObjectID) is { } rival
            ? SampleRivals.WeeklyClass(rivals, rival, LeagueRules.SongsCounted)
            : standing.Class);
        return new { leagueInfo = league, arenaInfo = ArenaCommands.MemberRow(call, targetUserObjectID) };
    }
}
