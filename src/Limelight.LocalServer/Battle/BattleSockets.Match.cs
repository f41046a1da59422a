using System.Security.Cryptography;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

// The match server: a player joins with the token of their search, waits with heartbeats, and hears "matched" with the song and
// the address of the battle's server.
public sealed partial class BattleSockets
{
    /// <summary>A player on the match server, since the server-clock instant of their join.</summary>
    sealed record Seeker(SocketConnection Connection, string Token, long UserId, short Season, long SinceMs);

    void Welcome(SocketConnection connection)
    {
        connection.Heard += (from, name, argument) =>
        {
            if (name == "join")
                Join(from, SocketPayload.Read(argument));
        };
        connection.Disconnected += _ =>
        {
            lock (seekers)
                seekers.RemoveAll(seeker => seeker.Connection == connection);
        };
    }

    void Join(SocketConnection connection, JObject? join)
    {
        string? token = (string?)join?["token"];
        if (token is null || !tickets.TryRemove(token, out var ticket) || NowMs - ticket.IssuedMs > TokenLife.TotalMilliseconds)
        {
            connection.Emit("reject", SocketPayload.Reject(token is null ? BattleCodes.TOKEN_PARSE_ERROR : BattleCodes.INVALID_USER_TOKEN, "join"));
            return;
        }
        lock (seekers)
        {
            seekers.RemoveAll(seeker => seeker.UserId == ticket.UserId);
            seekers.Add(new Seeker(connection, token, ticket.UserId, ticket.Season, NowMs));
        }
        MatchSoon();
    }

    // One pass runs at a time. The joins that come meanwhile wait for the next, which runs as soon as this one ends and pairs them
    // all at once, so that many searches at once make few transactions.
    void MatchSoon()
    {
        if (Interlocked.Increment(ref matchRequests) > 1)
            return;
        int seen;
        do
        {
            seen = Volatile.Read(ref matchRequests);
            MatchWaiting(NowMs);
        }
        while (Interlocked.Add(ref matchRequests, -seen) > 0);
    }

    // Two players of a season who wait are paired first come, first served; one who has waited long enough alone meets a bot. One
    // pass looks at each seeker once, and the battles that it makes open in one transaction.
    void MatchWaiting(long now)
    {
        List<Seeker[]> pairs = [];
        lock (seekers)
        {
            if (seekers.Count == 0)
                return;
            Dictionary<short, Seeker> alone = [];
            List<Seeker> waiting = [];
            foreach (var seeker in seekers)
            {
                if (!seeker.Connection.IsConnected)
                    continue;
                if (alone.Remove(seeker.Season, out var first))
                    pairs.Add([first, seeker]);
                else
                    alone[seeker.Season] = seeker;
            }
            foreach (var seeker in seekers)
            {
                if (alone.TryGetValue(seeker.Season, out var lone) && lone == seeker)
                {
                    if (now - seeker.SinceMs >= BotWait.TotalMilliseconds)
                        pairs.Add([seeker]);
                    else
                        waiting.Add(seeker);
                }
            }
            seekers.Clear();
            seekers.AddRange(waiting);
        }
        if (pairs.Count > 0)
            Open(pairs);
    }

    // A pass whose transaction fails refuses its players, so that they hear of it and matching goes on for those who search next.
    // A match spends each player's battle of the day, so that however many searches a player runs at once, the day's battles hold:
    // one who has none left by then is refused, and the other player of the pair goes on waiting.
    void Open(List<Seeker[]> pairs)
    {
        List<(BattleRoom? Room, Seeker[] Spent)> opened;
        try
        {
            opened = server.Transact(call =>
            {
                var opening = new BattleOpening(call);
                return pairs.Select(players =>
                {
                    Seeker[] spent = [.. players.Where(player => !MusicBattleCommands.HasBattleLeft(call, player.UserId, player.Season))];
                    if (spent.Length > 0)
                        return (null, spent);
                    string id = $"{Interlocked.Increment(ref roomCount)}-{Convert.ToHexString(RandomNumberGenerator.GetBytes(4))}";
                    var room = BattleRoom.Open(opening, this, id, players[0].Season, [.. players.Select(player => (player.UserId, player.Token))]);
                    if (room is not null)
                        MusicBattleCommands.CountBattle(call, players.Select(player => player.UserId), players[0].Season);
                    return (room, Array.Empty<Seeker>());
                }).ToList();
            });
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            server.LogError($"BATTLE_MATCH:{error}");
            opened = [.. pairs.Select(_ => ((BattleRoom?)null, Array.Empty<Seeker>()))];
        }
        foreach (var (players, (room, spent)) in pairs.Zip(opened))
        {
            if (room is null && spent.Length > 0)
            {
                foreach (var player in spent)
                    player.Connection.Emit("reject", SocketPayload.Reject(BattleCodes.FAILED_TO_MATCH, "join"));
                lock (seekers)
                    seekers.InsertRange(0, players.Except(spent).Where(player => player.Connection.IsConnected));
                continue;
            }
            if (room is null)
            {
                foreach (var player in players)
                    player.Connection.Emit("reject", SocketPayload.Reject(BattleCodes.FAILED_TO_MATCH, "join"));
                continue;
            }
            rooms[room.Id] = room;
            foreach (var player in players)
            {
                player.Connection.Emit("matched", new JObject
                {
                    ["musicCode"] = room.MusicCode,
                    ["serverAddress"] = $"{server.Address}{BattlePath}/{room.Id}",
                });
            }
        }
    }
}
