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
        Tick();
    }

    // Two players of a season who wait are paired first come, first served; one who has waited long enough alone meets a bot.
    void MatchWaiting(long now)
    {
        List<Seeker[]> pairs = [];
        lock (seekers)
        {
            seekers.RemoveAll(seeker => !seeker.Connection.IsConnected);
            while (seekers.Count > 0)
            {
                var first = seekers[0];
                var second = seekers.Skip(1).FirstOrDefault(other => other.Season == first.Season);
                if (second is null && now - first.SinceMs < BotWait.TotalMilliseconds)
                    break;
                seekers.Remove(first);
                if (second is not null)
                    seekers.Remove(second);
                pairs.Add(second is null ? [first] : [first, second]);
            }
        }
        foreach (var pair in pairs)
            Open(pair);
    }

    void Open(Seeker[] players)
    {
        string id = $"{Interlocked.Increment(ref roomCount)}-{Convert.ToHexString(RandomNumberGenerator.GetBytes(4))}";
        var room = BattleRoom.Open(this, id, players[0].Season, [.. players.Select(player => (player.UserId, player.Token))]);
        if (room is null)
        {
            foreach (var player in players)
                player.Connection.Emit("reject", SocketPayload.Reject(BattleCodes.FAILED_TO_MATCH, "join"));
            return;
        }
        rooms[id] = room;
        foreach (var player in players)
        {
            player.Connection.Emit("matched", new JObject
            {
                ["musicCode"] = room.MusicCode,
                ["serverAddress"] = $"{server.Address}{BattlePath}/{id}",
            });
        }
    }
}
