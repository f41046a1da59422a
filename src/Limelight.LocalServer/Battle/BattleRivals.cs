using Limelight.Records;
using Limelight.Records.Tables;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>
/// The players whom a player who waits alone meets: each has a name, a picture and a season of battles of their own, a few a day since
/// the season opened and won at a rate of their own, so that the season's ranking is full and the rival just met stands in it. What
/// they won follows from the day, so nothing of theirs is stored.
/// </summary>
static class BattleRivals
{
    // Far from the ids that accounts, the songs' rivals and their cards are given.
    const long Ids = 910_000_000_000;

    // The season's first battle hour, when the first of them battled; the rest came a little after, one after another.
    static readonly TimeSpan FirstBattle = TimeSpan.FromHours(12), Between = TimeSpan.FromMinutes(7) + TimeSpan.FromSeconds(13);

    static readonly string[] Names =
    [
        "Nova", "Echo", "Pulse", "Lumen", "Vesper", "Aria", "Kestrel", "Marlo", "Juniper", "Sable",
        "Rook", "Wren", "Cobalt", "Indigo", "Orbit", "Ember", "Quill", "Saffron", "Dusk", "Piper",
    ];

    public sealed record Rival(long Id, int Index, string Name, long ProfileCode);

    /// <summary>The rivals, the strongest first; each wears one of the free profile pictures.</summary>
    public static IReadOnlyList<Rival> All { get; } = [.. Names.Select((name, index) => new Rival(Ids + index + 1, index, name, 1001 + (index % 20)))];

    public static Rival? Find(long id) => All.FirstOrDefault(rival => rival.Id == id);

    /// <summary>
    /// A rival's battles of a season by now: two to five a day since it opened, won at a rate that falls from the first rival to the
    /// last, with a draw now and then; none before they first battled.
    /// </summary>
    public static MusicBattleCommands.BattleSeason Season(Rival rival, long seasonStartMs, long nowMs)
    {
        long firstMs = seasonStartMs + (long)(FirstBattle + (Between * rival.Index)).TotalMilliseconds;
        if (nowMs < firstMs)
            return new MusicBattleCommands.BattleSeason();
        var days = (int)((nowMs - firstMs) / TimeSpan.FromDays(1).TotalMilliseconds) + 1;
        int played = days * (2 + (rival.Index * 7 % 4)) + (rival.Index % 3);
        double rate = 0.78 - (0.024 * rival.Index);
        int won = (int)Math.Round(played * rate), drawn = played / 17;
        return new MusicBattleCommands.BattleSeason
        {
            Win = won,
            Draw = Math.Min(drawn, played - won),
            Lose = played - won - Math.Min(drawn, played - won),
            TotalPlayCount = played,
            CreatedAt = firstMs,
        };
    }

    /// <summary>
    /// The cards that a rival wears for a song's group when the player brings none of theirs: the group's first card of each member,
    /// at a grade and level that fall from the first rival to the last. They are only shown: a rival plays as strong as the player.
    /// </summary>
    public static JArray Cards(AnonymousCall call, Rival rival, int group)
    {
        var grade = (CardGrade)Math.Max((int)CardGrade.C, (int)CardGrade.S - (rival.Index / 5));
        return new JArray(call.Tables.Rows<CardData>().Where(row => row.group == group && row.material == 0)
            .GroupBy(row => row.artist).Select(rows => rows.MinBy(row => row.code32)!)
            .Select((row, index) => new JObject
            {
                ["objectID"] = (rival.Id * 100) + index,
                ["cardID"] = row.code32,
                ["grade"] = (int)grade,
                ["level"] = 1 + ((rival.Index + index) % 5),
                ["score"] = 0,
            }));
    }
}
