using System.Collections.Concurrent;
using Limelight.Charts;

namespace Limelight.LocalServer;

/// <summary>
/// What a completion can claim of the chart that its play started: its judgement counts add up to no more than the chart's notes, as
/// the play engine counts them (a play that ends early leaves some unjudged, and is no clear), nothing is negative, the combo is
/// no longer than the notes hit, and the score is no more than the
/// play engine's rules give those counts with the most favourable cards and bonuses, and it arrives no sooner after the start than
/// a play takes to reach the last note that it judged. Each chart is read once, from the file that the server serves.
/// </summary>
public sealed class ChartNotes(GameServer server)
{
    // A judged note may be hit a little before its time, and the play clock may start a little before the server has answered.
    const double EarlySeconds = 1;

    readonly ConcurrentDictionary<string, double[]?> charts = new();

    /// <summary>The notes of the song's chart of that difficulty; null when the server serves no readable chart for it.</summary>
    public int? Of(AnonymousCall call, int musicCode, Difficult difficulty) => SecondsOf(call, musicCode, difficulty)?.Length;

    /// <summary>
    /// The least real time in which a play can judge that many notes of the chart: it has to reach the last of them. Zero for none, or
    /// when the server serves no readable chart.
    /// </summary>
    public TimeSpan LeastTimeFor(AnonymousCall call, int musicCode, Difficult difficulty, long judged) =>
        judged <= 0 || SecondsOf(call, musicCode, difficulty) is not { Length: > 0 } seconds ? TimeSpan.Zero
        : TimeSpan.FromSeconds(Math.Max(0, seconds[(int)Math.Min(judged, seconds.Length) - 1] - EarlySeconds));

    double[]? SecondsOf(AnonymousCall call, int musicCode, Difficult difficulty)
    {
        var music = call.Tables.Find<MusicData>(musicCode);
        string? address = difficulty switch
        {
            Difficult.EASY => music?.seqEasy,
            Difficult.NORMAL => music?.seqNormal,
            Difficult.HARD => music?.seqHard,
            _ => null,
        };
        return server.Cdn.MediaFileOf(address) is { } file
            ? charts.GetOrAdd(file, path => ChartFile.Read(File.ReadAllBytes(path))?.PlayNoteSeconds())
            : null;
    }

    /// <summary>
    /// Refuses a completion whose counts or score no play of the chart can give. Returns whether the play judged every note of the
    /// chart; one that ended early has judged no more notes than its time allowed, and finished nothing.
    /// </summary>
    public static bool Check(Call call, StagePlays.OpenPlay play, int score, int miss, int good, int perfect, int sPerfect, int combo)
    {
        long judged = (long)miss + good + perfect + sPerfect;
        bool isWhole = score >= 0 && miss >= 0 && good >= 0 && perfect >= 0 && sPerfect >= 0 && combo >= 0;
        int? notes = call.Server.Service<ChartNotes>().Of(call, play.MusicCode, play.Difficulty);
        call.Require(isWhole && notes is { } count && judged <= count && combo <= judged - miss, ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED);
        var ceiling = ScoreRules.Ceiling(ScoreCeilings.Of(call, play.MusicCode, play.Difficulty), notes!.Value, good, perfect, sPerfect);
        call.Require(score <= ceiling, ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED);
        var least = call.Server.Service<ChartNotes>().LeastTimeFor(call, play.MusicCode, play.Difficulty, judged);
        call.Require(call.NowMs - play.StartedAt >= least.TotalMilliseconds, ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED);
        return judged == notes;
    }
}
