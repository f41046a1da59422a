/*
 * Opens and closes arena plays around the shared GameCommands.Start and Complete. StageStart
 * checks the membership and takes the mic, and StageComplete checks the reported notes and raises
 * StageCleared. The score reaches the standing only through that event, whose hook CountPlay
 * applies the arena's own conditions.
 */
namespace Limelight.LocalServer;

// An arena play: a member pays a mic for it before the arena's end, and the score of a play of the whole song counts for their
// arena, which rewards it.
public static partial class ArenaCommands
{
    public static object StageStart(Call call, int musicCode, Difficult difficult, short noticeVersion)
    {
        var arena = call.State<ArenaStanding>();
        call.Require(arena.Member && call.NowMs < arena.EndAt, ResponseCode.ARENA_NOT_ENTERED_LEAGUE);
        Balances.Charge(call, Currency.Mic, 1);
        // The mic charged above is this play's price, hence pays: false.
        var play = GameCommands.Start(call, musicCode, difficult, StageCleared.PlayMode.Arena, pays: false);
        return new
        {
            musicID = play.Id,
            yearMonth = SongRecords.YearMonth(call),
            startedAt = play.StartedAt,
            simpleNotice = (List<SimpleNotice>?)null,
            version = noticeVersion,
        };
    }

    public static object StageComplete(Call call, int playId, int score, int miss, int good, int perfect, int sPerfect, int combo,
        long leaderCardObjectID, bool missionVerify, int collectCount, int missionGood, int missionPerfect, int missionSPerfect) =>
        GameCommands.Complete(call, playId, StageCleared.PlayMode.Arena, () =>
        {
            var play = call.State<StagePlays>().Open!;
            var transactionID = call.NextId();
            // A result that fails the check gets an empty reply and raises no event, so no hook
            // counts or rewards it.
            if (!ChartNotes.Check(call, play, score, miss, good, perfect, sPerfect, combo))
                return new { transactionID, leagueClass = (short)LeagueWeeklyClass.None, ticketCount = 0, reward = new List<RecentProvide>() };
            var cleared = new StageCleared(play.Mode, play.MusicCode, play.Difficulty, score)
            { Miss = miss, Good = good, Perfect = perfect, SuperPerfect = sPerfect, Combo = combo, CollectCount = collectCount };
            // Hooks fill cleared.Rewards while the event is raised, so this must come before the
            // reply is built.
            call.Raise(cleared);
            return new { transactionID, leagueClass = (short)LeagueWeeklyClass.None, ticketCount = 0, reward = cleared.Rewards };
        });
}
