using Limelight.Charts;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>
/// What a player's reports can claim of the battle chart, by the score rules of a stage: a live score no more than the notes that
/// have come by then can give, and a result whose judged notes are no more than the chart's, nor than the time since the start
/// allowed, with nothing negative and a score no more than those judgements can give with the most favourable cards and bonuses.
/// </summary>
sealed class BattleReports(double[] notes, ScoreLimits limits)
{
    // A note may be judged a little before its time, and a player's clock may start a little before the server's.
    const double EarlySeconds = 1;

    readonly double[] notes = [.. notes.Order()];

    public int NoteCount => notes.Length;

    /// <summary>How many notes a play can have judged this long after the start.</summary>
    public int NotesBy(long playMs)
    {
        double sec = (playMs / 1000.0) + EarlySeconds;
        int index = Array.BinarySearch(notes, sec);
        return index >= 0 ? Math.Min(notes.Length, index + 1) : ~index;
    }

    public bool CanScore(long score, long playMs) =>
        score >= 0 && score <= ScoreRules.Ceiling(limits, notes.Length, 0, 0, NotesBy(playMs));

    /// <summary>The result's counts and score, when a play of the chart can give them this long after the start.</summary>
    public Counts? Result(JObject result, long playMs)
    {
        if (SocketPayload.Int(result, "miss") is not { } miss || SocketPayload.Int(result, "good") is not { } good
            || SocketPayload.Int(result, "perfect") is not { } perfect || SocketPayload.Int(result, "sperfect") is not { } sPerfect
            || SocketPayload.Int(result, "score") is not { } score)
            return null;
        var counts = new Counts(miss, good, perfect, sPerfect, score);
        bool isWhole = miss >= 0 && good >= 0 && perfect >= 0 && sPerfect >= 0 && score >= 0;
        return isWhole && counts.Judged <= NotesBy(playMs)
            && score <= ScoreRules.Ceiling(limits, notes.Length, good, perfect, sPerfect) ? counts : null;
    }

    // How long after a note its judgement may still be missing from the live reports: the late judgement of the last notes, the half
    // second between two reports, and the way to the server.
    const long UnreportedMs = 5000;

    /// <summary>
    /// Whether a result agrees with what the live reports told: no judgement fewer than they listed, a score no lower than their last,
    /// and no more notes beyond them than lie in the moments before the last report, which came <paramref name="reportedMs"/> after
    /// the start (negative when none came).
    /// </summary>
    public bool Agrees(Counts result, Counts heard, long reportedMs)
    {
        if (result.Miss < heard.Miss || result.Good < heard.Good || result.Perfect < heard.Perfect
            || result.SuperPerfect < heard.SuperPerfect || result.Score < heard.Score)
            return false;
        int reported = reportedMs < 0 ? 0 : NotesBy(reportedMs - UnreportedMs - ((long)EarlySeconds * 1000));
        return result.Judged - heard.Judged <= notes.Length - reported;
    }

    public readonly record struct Counts(int Miss, int Good, int Perfect, int SuperPerfect, int Score)
    {
        public long Judged => (long)Miss + Good + Perfect + SuperPerfect;
    }
}
