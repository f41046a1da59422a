using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>
/// The opponent of a player who waited alone, one of the battle rivals by turns, with their own name, picture and season and a deck
/// as strong as the player's: it loads, plays the battle chart note by note with a human's timing (a spread of a few hundredths of a
/// second, wider while an item of the player's hinders it, and now and then a note missed), scores each note by the card of its deck
/// in front, starting from the head start that its deck gives, as a player's play does, reports its score as a player does, earns
/// items from its judgements and sends them, and puts up its shield.
/// </summary>
sealed class BattleBot
{
    const int ReportMs = 500, LoadMs = 2500, ItemFallMs = 6000, ItemLandMs = 3000, FinishMs = 2000;
    const double SteadySpread = 0.035, HinderedSpread = 0.09, SlipChance = 0.03;
    const double SuperPerfectWithin = 0.04, PerfectWithin = 0.08, GoodWithin = 0.13;

    // The game's settings of a note's score; a battle is scored as a hard play.
    const int GoodScore = 15002, PerfectScore = 15003, SuperPerfectScore = 15004, CardBalance = 15101, NoteBalance = 15102,
        HardBonus = 15105;

    // Measures that a card stays in front when the song sets no turn of its own.
    const float DefaultCardTurn = 4;

    static long count;

    readonly double[] notes;
    readonly int[] measures;
    readonly List<Card> deck;
    readonly int[] deckOrder;
    readonly float cardTurn;
    readonly double noteBalance, cardBalance, difficultyBonus;

    // The score of a judgement as a share of a note's, by the game's settings: super perfect, perfect, good.
    readonly double[] rates;
    readonly Random random;
    readonly int gaugeMax;
    readonly int[] gaugePoints;
    readonly Dictionary<int, (double Normal, double Upgraded)> itemSeconds = [];
    readonly BattleRivals.Rival rival;
    int[] items = [];
    int nextNote, nextItem, gauge, miss, good, perfect, sperfect;
    double score;
    bool missedSinceReport;
    long lastReportMs = -ReportMs, loadStartMs = -1, hinderedUntilMs, shieldUntilMs;
    readonly List<(long AtMs, int Index, int Code)> falling = [];
    readonly List<(long AtMs, int Code, int Level)> landing = [];

    public BattleBot(AnonymousCall call, BattleSongs.Song song, IReadOnlyList<Card> opponent)
    {
        (notes, measures) = (song.Notes, song.Measures);
        rival = BattleRivals.All[(int)(Interlocked.Increment(ref count) % BattleRivals.RegularCount)];
        Owner = rival.Id;
        // The server's draws start alike at each start; the ids that it hands out never come again, so no two battles play alike.
        random = new Random(call.Random.Next() ^ unchecked((int)(call.NextId() * 2_654_435_761L)));
        deck = BattleRivals.Worn(call, rival, song.Music.group, opponent);
        // The cards come to the front in an order of the play's own, each for the song's turn of measures.
        deckOrder = [.. Enumerable.Range(0, deck.Count).OrderBy(_ => random.Next())];
        cardTurn = song.Music.cardRotation > 0 ? song.Music.cardRotation : DefaultCardTurn;
        (noteBalance, cardBalance) = (Config(call, NoteBalance) ?? 10_000, Config(call, CardBalance) ?? 3);
        difficultyBonus = Config(call, HardBonus) ?? 1;
        HeadStart = DeckBonus.StartBonus(call, deck, song.Music.group);
        score = HeadStart;
        rates = [Config(call, SuperPerfectScore) ?? 2, Config(call, PerfectScore) ?? 1, Config(call, GoodScore) ?? 0.5];
        var judge = call.Tables.Find<MusicBattleCommonData>(201);
        gaugePoints = [judge?.integerValue01 ?? 3, judge?.integerValue02 ?? 2, judge?.integerValue03 ?? 1];
        gaugeMax = Math.Max(1, call.Tables.Find<MusicBattleCommonData>(200)?.integerValue01 ?? 100);
        foreach (int code in new[] { BattleItems.SpeedUp, BattleItems.SpeedDown, BattleItems.FadeOut, BattleItems.Bomb, BattleItems.Shield })
            itemSeconds[code] = (BattleItems.Seconds(call, code, 0), BattleItems.Seconds(call, code, 1));
    }

    public long Owner { get; }

    public BattleRivals.Rival Rival => rival;

    /// <summary>The start bonus of its deck, with which its score begins.</summary>
    public int HeadStart { get; }

    int Score => (int)(score + 0.5);

    /// <summary>The rival as "players" lists them, with their record and place in the season when they have battled in it.</summary>
    public JObject Record(int[] battleItems, MusicBattleUserInfo? standing)
    {
        items = battleItems;
        return new JObject
        {
            ["owner"] = Owner,
            ["nickName"] = rival.Name,
            ["profileImage"] = rival.ProfileCode,
            ["special"] = 0,
            ["win"] = standing?.win ?? 0,
            ["draw"] = standing?.draw ?? 0,
            ["lose"] = standing?.lose ?? 0,
            ["disconnected"] = 0,
            ["rank"] = standing?.rank ?? 0,
            ["rate"] = standing?.rate ?? MusicBattleCommands.TopShare(0, 0),
            ["cards"] = BattleRivals.Cards(deck),
            ["items"] = MusicBattleCommands.BattleItemList(battleItems),
        };
    }

    /// <summary>What the bot does by the server's clock: its loading before the start, then its play.</summary>
    public void Tick(BattleRoom room, BattleRoom.Seat seat, long now, long startMs)
    {
        if (startMs < 0)
        {
            Load(room, seat, now);
            return;
        }
        Play(now, now - startMs);
        UseItems(room, seat, now);
        if (now - lastReportMs >= ReportMs && now >= startMs)
            Report(room, seat, now);
        if (seat.Result is null && nextNote >= notes.Length && now - startMs >= (LastNoteSec * 1000) + FinishMs)
        {
            seat.Score = Score;
            seat.Result = new JObject
            {
                ["owner"] = Owner,
                ["miss"] = miss,
                ["good"] = good,
                ["perfect"] = perfect,
                ["sperfect"] = sperfect,
                ["score"] = Score,
                ["bonusScore"] = 0,
                ["time"] = now,
            };
        }
    }

    /// <summary>An item of the player's: it lands three seconds later, on the shield if one is up.</summary>
    public void Hit(int code, int level, int status, long now)
    {
        if (status == 3 && code != BattleItems.Shield)
            landing.Add((now + ItemLandMs, code, level));
    }

    double LastNoteSec => notes.Length == 0 ? 0 : notes[^1];

    void Load(BattleRoom room, BattleRoom.Seat seat, long now)
    {
        if (seat.Progress >= 1 || now - lastReportMs < ReportMs)
            return;
        lastReportMs = now;
        if (loadStartMs < 0)
            loadStartMs = now;
        room.Loaded(seat, Math.Min(1, (double)(now - loadStartMs) / LoadMs));
    }

    void Play(long now, long playMs)
    {
        while (nextNote < notes.Length && notes[nextNote] * 1000 <= playMs)
        {
            double spread = now < hinderedUntilMs ? HinderedSpread : SteadySpread;
            double late = Math.Abs(Gaussian() * spread);
            if (random.NextDouble() < SlipChance)
                late = 1;
            Judge(late, NoteScore(nextNote));
            nextNote++;
        }
    }

    // A note's score at full weight: the chart's balance shared over its notes, weighed by the card in front.
    double NoteScore(int note)
    {
        if (deck.Count == 0)
            return noteBalance / Math.Max(1, notes.Length) * cardBalance * difficultyBonus;
        var front = deck[deckOrder[(int)(measures[note] / cardTurn) % deck.Count]];
        return noteBalance / Math.Max(1, notes.Length) * (cardBalance + front.score) * difficultyBonus;
    }

    void Judge(double late, double noteScore)
    {
        int kind = late switch
        {
            < SuperPerfectWithin => 0,
            < PerfectWithin => 1,
            < GoodWithin => 2,
            _ => 3,
        };
        switch (kind)
        {
            case 0: sperfect++; break;
            case 1: perfect++; break;
            case 2: good++; break;
            default: miss++; missedSinceReport = true; return;
        }
        score += noteScore * rates[kind];
        gauge += gaugePoints[kind];
    }

    static double? Config(AnonymousCall call, int code) =>
        call.Tables.Find<GameConfigData>(code) is { } row ? row.floatValue ?? row.integerValue : null;

    // An earned item falls for six seconds, as the player's do, and is sent when it would be tapped.
    void UseItems(BattleRoom room, BattleRoom.Seat seat, long now)
    {
        if (gauge >= gaugeMax && items.Length > 0 && falling.Count < 2)
        {
            gauge -= gaugeMax;
            falling.Add((now + ItemFallMs, nextItem, items[nextItem]));
            nextItem = (nextItem + 1) % items.Length;
        }
        foreach (var item in falling.Where(item => item.AtMs <= now).ToList())
        {
            falling.Remove(item);
            if (item.Code == BattleItems.Shield)
                shieldUntilMs = now + ItemLandMs + (long)(itemSeconds[BattleItems.Shield].Normal * 1000);
            room.ToOthers(seat, "itemStatus", new JObject
            {
                ["owner"] = Owner,
                ["index"] = item.Index,
                ["code"] = item.Code,
                ["level"] = 0,
                ["gauge"] = (double)gauge / gaugeMax,
                ["status"] = 3,
                ["noteNo"] = nextNote,
            });
        }
        foreach (var item in landing.Where(item => item.AtMs <= now).ToList())
        {
            landing.Remove(item);
            if (now < shieldUntilMs)
                continue;
            var (normal, upgraded) = itemSeconds.GetValueOrDefault(item.Code, (3, 3));
            hinderedUntilMs = Math.Max(hinderedUntilMs, now + (long)((item.Level > 0 ? upgraded : normal) * 1000));
        }
    }

    void Report(BattleRoom room, BattleRoom.Seat seat, long now)
    {
        lastReportMs = now;
        seat.Score = Score;
        room.ToOthers(seat, "play", new JObject { ["owner"] = Owner, ["score"] = Score, ["missed"] = missedSinceReport });
        missedSinceReport = false;
    }

    double Gaussian() => Math.Sqrt(-2 * Math.Log(1 - random.NextDouble())) * Math.Cos(2 * Math.PI * random.NextDouble());
}
