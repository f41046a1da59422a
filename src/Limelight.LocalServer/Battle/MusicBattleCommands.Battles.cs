using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

// The search start, and what the battle servers read and write of the players: their records for "players", the day's battles, and
// the season records and ranking that a result changes.
public static partial class MusicBattleCommands
{
    /// <summary>Starts a search: a token for the match server, and its address.</summary>
    public static object StartSearch(Call call)
    {
        var season = OpenSeason(call);
        call.Require(season is not null, ResponseCode.NOT_MUSIC_BATTLE_SEASON);
        call.Require(Record(call, season).playableCount > 0, ResponseCode.JOIN_DENIED);
        var sockets = call.Server.Service<BattleSockets>();
        return new { token = sockets.Issue(call.UserId, season.code), matchServer = sockets.MatchAddress };
    }

    /// <summary>A player as "players" lists them, with the cards that they wear for the song's group.</summary>
    internal static JObject BattlePlayer(AnonymousCall call, long userId, short season, MusicData song, int[] items,
        IReadOnlyDictionary<long, int> ranks)
    {
        var player = call.For(userId);
        var info = Info(player, userId, season, player.State<BattleSeason>(season));
        var user = player.Player;
        return new JObject
        {
            ["owner"] = userId,
            ["nickName"] = user.nickname ?? "",
            ["profileImage"] = user.profileCode ?? 0,
            ["special"] = (int)user.specialUserCode,
            ["win"] = info.win,
            ["draw"] = info.draw,
            ["lose"] = info.lose,
            ["disconnected"] = player.State<BattleSeason>(season).Disconnected,
            ["rank"] = ranks.GetValueOrDefault(userId),
            ["rate"] = TopShare(ranks.GetValueOrDefault(userId), ranks.Count),
            ["cards"] = new JArray(CardRules.Equipped(player, song.group).Select(card => new JObject
            {
                ["objectID"] = card.objectID,
                ["cardID"] = card.cardID,
                ["grade"] = (int)card.grade,
                ["level"] = (int)card.level,
                ["score"] = (int)card.score,
            })),
            ["items"] = BattleItemList(items),
        };
    }

    /// <summary>
    /// The share of the season's ranked players at or above a place, which "players" gives as the rate: 0.25 for the 25th of 100. A
    /// player without a place stands below them all.
    /// </summary>
    internal static double TopShare(long rank, int ranked) => rank >= 1 && ranked > 0 ? Math.Min(1, (double)rank / ranked) : 1;

    /// <summary>Each ranked player's place in the season, for the "players" of many battles at once.</summary>
    internal static Dictionary<long, int> Ranks(AnonymousCall call, short season) =>
        Standings(call, season).Select((entry, place) => (entry.Owner, Rank: place + 1)).ToDictionary(entry => entry.Owner, entry => entry.Rank);

    internal static JArray BattleItemList(int[] items) => new(items.Select((code, index) => new JObject
    {
        ["index"] = index,
        ["code"] = code,
        ["level"] = 0,
        ["gauge"] = 0,
        ["status"] = 0,
    }));

    /// <summary>Whether the player has a battle of the day left in the season.</summary>
    internal static bool HasBattleLeft(AnonymousCall call, long userId, short season)
    {
        var row = call.Tables.Get<MusicBattleSeasonData>(season);
        return Current(call.For(userId), row).PlayedToday < row.playable;
    }

    /// <summary>A match uses one of each player's battles of the day, however the battle ends.</summary>
    internal static void CountBattle(AnonymousCall call, IEnumerable<long> players, short season)
    {
        var row = call.Tables.Get<MusicBattleSeasonData>(season);
        foreach (long userId in players)
            Current(call.For(userId), row).PlayedToday++;
    }

    /// <summary>A player's result as "result" lists it.</summary>
    internal static JObject BattleResult(long owner, BattleReports.Counts counts, long nowMs) => new()
    {
        ["owner"] = owner,
        ["miss"] = counts.Miss,
        ["good"] = counts.Good,
        ["perfect"] = counts.Perfect,
        ["sperfect"] = counts.SuperPerfect,
        ["score"] = counts.Score,
        ["bonusScore"] = 0,
        ["time"] = nowMs,
    };

    /// <summary>
    /// Who won, by score; one who left loses to one who stayed, and when both left, both have lost. The players' season records take
    /// the outcome, and a player who climbs past another in the ranking hears whom. The battles of one season that end together are
    /// settled at once, on one reading of the ranking before them and one after.
    /// </summary>
    internal static List<BattleOutcome> SettleBattles(AnonymousCall call, short season, IReadOnlyList<IReadOnlyList<BattleRoom.Seat>> battles)
    {
        // Every record takes its outcome before anyone's climb is read, so that a rival who lost has fallen back already.
        var before = Standings(call, season).Select(entry => entry.Owner).ToList();
        var decided = battles.Select(seats => Decide(call, season, seats)).ToList();
        var after = Standings(call, season);
        return
        [
            .. decided.Select(battle => battle with
            {
                RankPairs = battle.RankPairs.Keys.ToDictionary(owner => owner, owner => RankPair(call, season, after, owner, before)),
            }),
        ];
    }

    internal static BattleOutcome SettleBattle(AnonymousCall call, short season, IReadOnlyList<BattleRoom.Seat> seats) =>
        SettleBattles(call, season, [seats])[0];

    // The outcome of one battle, counted in the records; its ranking pairs name only the players, to be read once all are counted.
    static BattleOutcome Decide(AnonymousCall call, short season, IReadOnlyList<BattleRoom.Seat> seats)
    {
        var results = new JArray(seats.Select(seat => seat.Result));
        var (first, second) = (seats[0], seats[1]);
        int order = (first.HasLeft, second.HasLeft) switch
        {
            (true, false) => -1,
            (false, true) => 1,
            (true, true) => 0,
            _ => ((int)first.Result!["score"]!).CompareTo((int)second.Result!["score"]!),
        };
        var winner = order > 0 ? first : order < 0 ? second : null;
        var loser = order > 0 ? second : order < 0 ? first : null;

        foreach (var seat in seats.Where(seat => seat.Bot is not null))
            BattleRivals.Count(call, seat.Owner, season, seat == winner, seat == loser);
        Dictionary<long, JToken> humans = [];
        // An account that is gone while its battle ran keeps no record.
        foreach (var seat in seats.Where(seat => seat.Bot is null && call.UserExists(seat.Owner)))
        {
            var player = call.For(seat.Owner);
            var state = player.State<BattleSeason>(season);
            if (state.TotalPlayCount == 0)
                state.CreatedAt = call.NowMs;
            state.TotalPlayCount++;
            if (seat == winner)
                state.Win++;
            else if (seat == loser || seat.HasLeft)
                state.Lose++;
            else
                state.Draw++;
            if (seat.HasLeft)
                state.Disconnected++;
            humans[seat.Owner] = JValue.CreateNull();
        }
        return new BattleOutcome(results, winner?.Owner, loser?.Owner, humans);
    }

    // The player and the one right behind them now, when that one was ahead of them before the battle.
    static JToken RankPair(AnonymousCall call, short season, List<Standing> after, long owner, List<long> before)
    {
        int place = after.FindIndex(entry => entry.Owner == owner);
        int wasAt = before.IndexOf(owner);
        if (place < 0 || place + 1 >= after.Count)
            return JValue.CreateNull();
        int passedWasAt = before.IndexOf(after[place + 1].Owner);
        if (passedWasAt < 0 || (wasAt >= 0 && wasAt < passedWasAt))
            return JValue.CreateNull();
        return new JArray(ShortUser(Row(call, season, after, place)), ShortUser(Row(call, season, after, place + 1)));
    }

    static JObject ShortUser(MusicBattleUserInfo info) => new()
    {
        ["owner"] = info.owner,
        ["nickName"] = info.nickname ?? "",
        ["profileImage"] = info.profileImage,
        ["win"] = info.win,
        ["draw"] = info.draw,
        ["lose"] = info.lose,
        ["rank"] = info.rank,
    };

    /// <summary>The outcome of a battle, told to each player with their own ranking pair.</summary>
    internal sealed record BattleOutcome(JArray Results, long? Winner, long? Loser, Dictionary<long, JToken> RankPairs)
    {
        public JObject For(long owner) => new()
        {
            ["result"] = Results,
            ["winner"] = Winner is { } winner ? winner : JValue.CreateNull(),
            ["loser"] = Loser is { } loser ? loser : JValue.CreateNull(),
            ["changeRankUsers"] = RankPairs.GetValueOrDefault(owner) ?? JValue.CreateNull(),
            ["rewards"] = new JArray(),
        };
    }
}
