using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>
/// The players of a season's battles besides those who have an account here. The regulars, whom a player who waits alone meets, have
/// battled a few times a day since the season's first days; the others joined in its first week or later and battle now and then, so
/// that the top 100 fills as the season goes on, and its lower places hold players of a few battles whom a newcomer can pass. Each has a
/// name, a picture and a record that follows from the day and from their battles against the players here, which are all that is stored
/// of theirs.
/// </summary>
static class BattleRivals
{
    // Far from the ids that accounts, the songs' rivals and their cards are given.
    const long Ids = 910_000_000_000;

    static readonly string[] Regulars =
    [
        "Nova", "Echo", "Pulse", "Lumen", "Vesper", "Aria", "Kestrel", "Marlo", "Juniper", "Sable",
        "Rook", "Wren", "Cobalt", "Indigo", "Orbit", "Ember", "Quill", "Saffron", "Dusk", "Piper",
    ];

    static readonly string[] Others =
    [
        "Basslyn", "Moonbeat", "Tempo_Tae", "Glint", "Harmonia", "Riff", "Solstice", "Kiko", "Beatrix", "Cadence",
        "Ollie88", "Mirae", "Falsetto", "Zephyr", "Luma_J", "Drumroll", "Sunny", "Ptolemy", "Halcyon", "Chorus",
        "Tsubaki", "Viva", "Nightjar", "Sora_K", "Ostinato", "Breve", "Yuki", "Crescendo", "Lark", "Mango",
        "Pixel", "Remy", "Staccato", "Hana", "Bramble", "Encore", "Tide", "Jinx", "Coda", "Pepper",
        "Minho", "Reverb", "Seren", "Wisp", "Allegro", "Taro", "Fable", "Lucent", "Rhythmia", "Clove",
        "Dori", "Fender", "Ivory", "Noa", "Cassio", "Umbra", "Bex", "Tango", "Sprocket", "Lyric",
        "Ren_7", "Marimba", "Poppy", "Hush", "Sakura", "Vinyl", "Kai", "Delta", "Opal", "Trill",
        "Jun", "Mellow", "Arpeggio", "Flint", "Ria", "Quaver", "Nimbus", "Zola", "Bop", "Cyra",
    ];

    // The regulars' first battles fell in the season's first three days, in its battle hours (12 to 14 and 19 to 23).
    static readonly TimeSpan[] BattleHours = [TimeSpan.FromHours(12), TimeSpan.FromHours(19)];

    public sealed record Rival(long Id, int Index, string Name, long ProfileCode)
    {
        public bool IsRegular => Index < RegularCount;
    }

    public static int RegularCount => Regulars.Length;

    /// <summary>The rivals, the strongest regulars first; each wears one of the free profile pictures.</summary>
    public static IReadOnlyList<Rival> All { get; } =
        [.. Regulars.Concat(Others).Select((name, index) => new Rival(Ids + index + 1, index, name, 1001 + (Picture(index) % 20)))];

    // The regulars wear the pictures in turn; the others spread over them, so that neighbours in the ranking seldom look alike.
    static int Picture(int index) => index < Regulars.Length ? index : index * 7;

    public static Rival? Find(long id) => All.FirstOrDefault(rival => rival.Id == id);

    /// <summary>
    /// A rival's battles of a season by now, with those against the players here: a regular battles two to five times a day since one
    /// of the season's first three days and wins at a rate that falls from the first regular to the last, with a draw now and then;
    /// the others joined on a later day and battle once every few days, winning about half. None before they first battled.
    /// </summary>
    public static MusicBattleCommands.BattleSeason Season(AnonymousCall call, Rival rival, short season, long seasonStartMs, long nowMs)
    {
        var state = Season(rival, seasonStartMs, nowMs);
        var met = call.StateOf<Tally>(rival.Id, season);
        if (met.Played == 0)
            return state;
        if (state.TotalPlayCount == 0)
            state.CreatedAt = met.FirstMs;
        (state.Win, state.Draw, state.Lose) = (state.Win + met.Win, state.Draw + met.Draw, state.Lose + met.Lose);
        state.TotalPlayCount += met.Played;
        return state;
    }

    /// <summary>A rival's own battles of a season by now, without those against the players here.</summary>
    public static MusicBattleCommands.BattleSeason Season(Rival rival, long seasonStartMs, long nowMs)
    {
        long firstMs = seasonStartMs + (long)FirstBattle(rival).TotalMilliseconds;
        if (nowMs < firstMs)
            return new MusicBattleCommands.BattleSeason();
        var days = (int)((nowMs - firstMs) / TimeSpan.FromDays(1).TotalMilliseconds) + 1;
        int played;
        double rate;
        if (rival.IsRegular)
        {
            played = days * (2 + (rival.Index * 7 % 4)) + (rival.Index % 3);
            rate = 0.78 - (0.024 * rival.Index);
        }
        else
        {
            var other = rival.Index - RegularCount;
            played = 1 + ((days - 1) / (2 + (other % 4)));
            rate = 0.35 + (0.3 * (other * 37 % 100) / 100);
        }
        int won = (int)Math.Round(played * rate), drawn = played / (12 + (rival.Index % 9));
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
    /// When a rival first battled, from the season's start: a regular on one of its first three days, three in four of the others on
    /// one of its first five days and the rest on a later day of its first four weeks, each in one of the day's battle hours at a
    /// minute and second of their own.
    /// </summary>
    static TimeSpan FirstBattle(Rival rival)
    {
        var other = rival.Index - RegularCount;
        var day = rival.IsRegular ? rival.Index * 2 % 3 : other % 4 == 3 ? 1 + (other * 11 % 27) : other * 11 % 5;
        var hour = BattleHours[rival.Index % BattleHours.Length];
        var seconds = rival.Index * 1_693 % 7_200;
        return TimeSpan.FromDays(day) + hour + TimeSpan.FromSeconds(seconds);
    }

    /// <summary>A rival's battles of a season against the players here.</summary>
    public sealed class Tally
    {
        public int Win { get; set; }
        public int Draw { get; set; }
        public int Lose { get; set; }
        public long FirstMs { get; set; }
        public int Played => Win + Draw + Lose;
    }

    /// <summary>Counts a battle against a player here in the rival's record.</summary>
    public static void Count(AnonymousCall call, long rivalId, short season, bool won, bool lost)
    {
        var tally = call.StateOf<Tally>(rivalId, season);
        if (tally.Played == 0)
            tally.FirstMs = call.NowMs;
        if (won)
            tally.Win++;
        else if (lost)
            tally.Lose++;
        else
            tally.Draw++;
    }

    /// <summary>
    /// The deck that a rival wears against a player, as "players" shows it. The bot plays with it: its score and head start come
    /// from these cards.
    /// </summary>
    public static JArray Cards(IEnumerable<Card> deck) => new(deck.Select(card => new JObject
    {
        ["objectID"] = card.objectID,
        ["cardID"] = card.cardID,
        ["grade"] = (int)card.grade,
        ["level"] = card.level,
        ["score"] = card.score,
    }));

    /// <summary>
    /// The cards that <see cref="Cards"/> shows, as the rival holds them: a rival whom a player meets alone is of the player's own
    /// strength, so for each card that the player wears for the song's group they wear one of the same artist, of the group's first
    /// theme, at the same grade and level and with the same score and energy. A player who wears nothing meets a rival who wears
    /// nothing.
    /// </summary>
    public static List<Card> Worn(AnonymousCall call, Rival rival, int group, IReadOnlyList<Card> opponent) =>
    [
        .. opponent.Select((card, index) =>
        {
            var artist = call.Tables.Get<CardData>(card.cardID).artist;
            var first = call.Tables.Rows<CardData>().Where(row => row.group == group && row.material == 0 && row.artist == artist)
                .MinBy(row => row.code32);
            return new Card
            {
                objectID = (rival.Id * 100) + index,
                cardID = first?.code32 ?? card.cardID,
                grade = card.grade,
                level = card.level,
                score = card.score,
                energy = card.energy,
            };
        }),
    ];
}
