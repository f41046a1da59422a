namespace Limelight.LocalServer;

// The player's song records at login, their monthly history and the world records of a season.
public static partial class GameCommands
{

    public static object GetStageStatus(Call call) => new
    {
        musicList = SongRecords.Of(call).Songs.Values.ToList(),
        challenge = call.State<ChallengeState>().Current,
        yearMonth = SongRecords.YearMonth(call),
    };

    public static void GiveUpChallenge(Call call) => call.State<ChallengeState>().Current = null;

    /// <summary>The best score of each month of a year in which the song was played.</summary>
    public static object GetMyRecords(Call call, int musicCode, string year)
    {
        var months = SongRecords.Of(call).Months.GetValueOrDefault((short)musicCode) ?? [];
        return new
        {
            myRecordList = months.Where(month => (month.Key / 100).ToString(System.Globalization.CultureInfo.InvariantCulture) == year)
                .OrderBy(month => month.Key)
                .Select(month => new MyRecord
                {
                    musicID = (short)musicCode,
                    highscore = month.Value.Score,
                    updatedAt = month.Value.UpdatedAt,
                    yearMonth = month.Key.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    cards = month.Value.Cards,
                })
                .ToList(),
        };
    }

    /// <summary>The player's best of the season on the song, their rank among all players, and how many reached the song's bar.</summary>
    public static object GetMyWorldRecords(Call call, int musicCode, int worldRecordCode)
    {
        var music = call.Tables.Find<MusicData>(musicCode);
        var scores = call.Everyone<SongRecords>()
            .Select(entry => (entry.UserId, Record: entry.State.Songs.GetValueOrDefault((short)musicCode)))
            .Where(entry => entry.Record is { } record && record.seasonCode == worldRecordCode && record.worldRecordHighscore > 0)
            .Select(entry => (entry.UserId, Score: entry.Record!.worldRecordHighscore!.Value, At: entry.Record.worldrecordUpdatedAt ?? 0))
            .OrderByDescending(entry => entry.Score).ThenBy(entry => entry.At)
            .ToList();
        int index = scores.FindIndex(entry => entry.UserId == call.UserId);
        var own = index < 0 ? (List<MyRecord>)[] :
        [
            new MyRecord
            {
                musicID = (short)musicCode,
                highscore = scores[index].Score,
                updatedAt = scores[index].At,
                cards = call.Player.leaderCard is { } leader ? [leader] : [],
            },
        ];
        return new
        {
            rank = index < 0 ? -1 : index + 1,
            musicPlayCount = scores.Count,
            myRecordList = own,
            achievementCount = scores.Count(entry => entry.Score >= (music?.worldrecordQualifyingScore ?? int.MaxValue)),
        };
    }

    /// <summary>
    /// Steps are done in order; a step that is done already is answered again, since a guest who declines to keep their account
    /// reports their last step once more. Only the profile step grants anything, and only when it is first reached: the starter pack,
    /// which the game reveals and equips from.
    /// </summary>
    public static List<RecentProvide> TutorialStepComplete(Call call, int step)
    {
        var player = call.Player;
        call.Require(step <= (int)player.tutorialStep + 1 && step <= (int)TutorialStep.PROFILE_SETTING,
            ResponseCode.TUTORIAL_NOT_FAST_FORWARD);
        var firstProfile = step == (int)TutorialStep.PROFILE_SETTING && player.tutorialStep < TutorialStep.PROFILE_SETTING;
        player.tutorialStep = (TutorialStep)Math.Max(step, (int)player.tutorialStep);
        return firstProfile ? StarterPack.Give(call) : [];
    }
}
