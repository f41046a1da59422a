using System.Globalization;

namespace Limelight.LocalServer;

/// <summary>
/// What the profile counts of a player's plays: each month's plays and the songs played all super perfect, and each league week's
/// plays and best score of every song. A play counts once it has come to its end, cleared or not. A month and a week are documents
/// of their own, so a new one starts at nothing.
/// </summary>
public sealed class ProfileTally
{
    public int Plays { get; set; }
    public List<short> AllSuperPerfect { get; set; } = [];
    public Dictionary<short, int> SongPlays { get; set; } = [];
    public Dictionary<short, int> BestScores { get; set; } = [];

    /// <summary>The week's star card and its score, as the game reported them.</summary>
    public StarCard? Limelight { get; set; }

    public sealed class StarCard
    {
        public string Card { get; set; } = "";
        public int Score { get; set; }
    }

    public static string MonthKey(DateTime now) => now.ToString("yyyyMM", CultureInfo.InvariantCulture);

    public static string WeekKey(DateTime now) => $"week{LeagueWeeks.Of(now).ToString(CultureInfo.InvariantCulture)}";

    public static ProfileTally Month(Call call) => call.State<ProfileTally>(MonthKey(call.Now));

    public static ProfileTally Week(Call call) => call.State<ProfileTally>(WeekKey(call.Now));

    /// <summary>Counts a play of a song that has come to its end, in the month and in the week.</summary>
    public static void CountPlay(Call call, short musicCode)
    {
        Month(call).Plays++;
        var week = Week(call);
        week.Plays++;
        week.SongPlays[musicCode] = week.SongPlays.GetValueOrDefault(musicCode) + 1;
    }

    [On]
    static void Count(Call call, StageCleared stage)
    {
        var month = Month(call);
        bool allSuperPerfect = stage.SuperPerfect > 0 && stage.Miss == 0 && stage.Good == 0 && stage.Perfect == 0;
        if (allSuperPerfect && !month.AllSuperPerfect.Contains(stage.MusicCode))
            month.AllSuperPerfect.Add(stage.MusicCode);

        var week = Week(call);
        if (stage.Score > week.BestScores.GetValueOrDefault(stage.MusicCode))
            week.BestScores[stage.MusicCode] = stage.Score;
    }
}
