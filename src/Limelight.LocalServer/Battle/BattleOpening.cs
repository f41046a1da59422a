using Limelight.Charts;
using Limelight.Records.Wire;

namespace Limelight.LocalServer;

/// <summary>What the battles that one matching pass opens share, read once in its transaction: each season's ranking and each song's score limits.</summary>
sealed class BattleOpening(AnonymousCall call)
{
    readonly Dictionary<short, Dictionary<long, int>> ranks = [];
    readonly Dictionary<short, ScoreLimits> limits = [];

    public AnonymousCall Call => call;

    public Dictionary<long, int> Ranks(short season) =>
        ranks.TryGetValue(season, out var known) ? known : ranks[season] = MusicBattleCommands.Ranks(call, season);

    // The battle chart plays at the hard difficulty's bonus, the highest.
    public ScoreLimits Limits(short musicCode) =>
        limits.TryGetValue(musicCode, out var known) ? known : limits[musicCode] = ScoreCeilings.Of(call, musicCode, Difficult.HARD);
}
