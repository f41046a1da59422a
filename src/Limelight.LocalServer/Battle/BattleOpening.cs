using Limelight.Charts;

namespace Limelight.LocalServer;

/// <summary>
/// What the battles that one matching pass opens share, read once in its transaction: each season's ranking and songs, each song's
/// score limits, and the item gauge's settings. The ranking may come from a transaction just before, for work split into several.
/// </summary>
sealed class BattleOpening(AnonymousCall call, Dictionary<short, Dictionary<long, int>>? knownRanks = null)
{
    readonly Dictionary<short, Dictionary<long, int>> ranks = knownRanks ?? [];
    readonly Dictionary<short, List<BattleSongs.Song>> songs = [];
    readonly Dictionary<short, ScoreLimits> limits = [];
    BattleItems.Gauge? gauge;

    public AnonymousCall Call => call;

    /// <summary>The rankings read so far, for the next transaction of the same work.</summary>
    public Dictionary<short, Dictionary<long, int>> KnownRanks => ranks;

    public BattleItems.Gauge Gauge => gauge ??= BattleItems.GaugeOf(call);

    public List<BattleSongs.Song> Songs(short season) =>
        songs.TryGetValue(season, out var known) ? known : songs[season] = BattleSongs.Of(call, season);

    public Dictionary<long, int> Ranks(short season) =>
        ranks.TryGetValue(season, out var known) ? known : ranks[season] = MusicBattleCommands.Ranks(call, season);

    // The battle chart plays at the hard difficulty's bonus, the highest.
    public ScoreLimits Limits(short musicCode) =>
        limits.TryGetValue(musicCode, out var known) ? known : limits[musicCode] = ScoreCeilings.Of(call, musicCode, Difficult.HARD);
}
