using Microsoft.Data.Sqlite;

namespace Limelight.LocalServer;

/// <summary>
/// The first reply to every call, by the call's initialisation vector. A sealed call that comes again, whether the game resends it
/// after a time-out or somebody replays it, gets that reply instead of running twice, for as long as a token that sealed it can live.
/// </summary>
static class AnsweredCalls
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS answers (
            iv TEXT PRIMARY KEY,
            body TEXT NOT NULL,
            reply TEXT NOT NULL,
            until INTEGER NOT NULL
        );
        """;

    public static (string BodyHash, string Reply)? Find(AnonymousCall call, string iv)
    {
        using var query = Sql(call, "SELECT body, reply FROM answers WHERE iv = $iv");
        query.Parameters.AddWithValue("$iv", iv);
        using var rows = query.ExecuteReader();
        return rows.Read() ? (rows.GetString(0), rows.GetString(1)) : null;
    }

    public static void Keep(AnonymousCall call, string iv, string bodyHash, string reply)
    {
        using var insert = Sql(call, "INSERT OR REPLACE INTO answers VALUES ($iv, $body, $reply, $until)");
        insert.Parameters.AddWithValue("$iv", iv);
        insert.Parameters.AddWithValue("$body", bodyHash);
        insert.Parameters.AddWithValue("$reply", reply);
        insert.Parameters.AddWithValue("$until", (DateTime.UtcNow + AccessTokens.LongestLife).Ticks);
        insert.ExecuteNonQuery();
    }

    [On]
    static void ForgetExpired(AnonymousCall call, ServerStarted started)
    {
        using var delete = Sql(call, "DELETE FROM answers WHERE until < $now");
        delete.Parameters.AddWithValue("$now", DateTime.UtcNow.Ticks);
        delete.ExecuteNonQuery();
    }

    static SqliteCommand Sql(AnonymousCall call, string text) =>
        new(text, call.Documents.Transaction.Connection, call.Documents.Transaction);
}
