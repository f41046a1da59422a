using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Limelight.LocalServer;

/// <summary>
/// The first reply to every call, by the call's initialisation vector. A sealed call that comes again, whether the game resends it
/// after a time-out or somebody replays it, gets that reply instead of running twice, for as long as a token that sealed it can live.
/// A reply can carry a password or a token, so it is sealed with a key drawn from the vector and the call's body together, and
/// neither is kept: a row is found by a digest of the vector. Many bodies can be rebuilt by anyone who has the game's key and the
/// vector (a call with no values, say), but the vector is sixteen random letters that only the call itself carries, so only the call
/// that came can open its reply again, and the files and their copies hold nothing that the game's own key opens. A reply goes once
/// its call can no longer be taken.
/// </summary>
static class AnsweredCalls
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS replies (
            call TEXT PRIMARY KEY,
            body TEXT NOT NULL,
            reply TEXT NOT NULL,
            until INTEGER NOT NULL
        );
        CREATE INDEX IF NOT EXISTS replies_until ON replies (until);
        """;

    public static (string BodyHash, string Reply)? Find(AnonymousCall call, string iv)
    {
        using var query = Sql(call, "SELECT body, reply FROM replies WHERE call = $call");
        query.Parameters.AddWithValue("$call", KeyOfCall(iv));
        using var rows = query.ExecuteReader();
        return rows.Read() ? (rows.GetString(0), rows.GetString(1)) : null;
    }

    /// <summary>Keeps a reply, and lets go of those whose calls can no longer come, so that the table holds a day's calls at most.</summary>
    public static void Keep(AnonymousCall call, string iv, string bodyHash, string reply)
    {
        ForgetExpired(call);
        using var insert = Sql(call, "INSERT OR REPLACE INTO replies VALUES ($call, $body, $reply, $until)");
        insert.Parameters.AddWithValue("$call", KeyOfCall(iv));
        insert.Parameters.AddWithValue("$body", bodyHash);
        insert.Parameters.AddWithValue("$reply", reply);
        insert.Parameters.AddWithValue("$until", (DateTime.UtcNow + AccessTokens.LongestLife).Ticks);
        insert.ExecuteNonQuery();
    }

    const string Sealed = "3:";
    const int NonceSize = 12, TagSize = 16;

    /// <summary>The reply, sealed with a key that only the same vector and body give.</summary>
    public static string Seal(string iv, string body, string reply)
    {
        byte[] plain = Encoding.UTF8.GetBytes(reply), sealedReply = new byte[NonceSize + TagSize + plain.Length];
        var (nonce, tag, cipher) = Split(sealedReply);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(KeyOf(iv, body), TagSize);
        aes.Encrypt(nonce, plain, cipher, tag);
        return Sealed + Convert.ToBase64String(sealedReply);
    }

    /// <summary>The reply that <see cref="Seal"/> kept for this vector and body; null for one that it cannot open.</summary>
    public static string? Open(string iv, string body, string kept)
    {
        try
        {
            if (!kept.StartsWith(Sealed, StringComparison.Ordinal))
                return null;
            var sealedReply = Convert.FromBase64String(kept[Sealed.Length..]);
            if (sealedReply.Length < NonceSize + TagSize)
                return null;
            var (nonce, tag, cipher) = Split(sealedReply);
            var plain = new byte[cipher.Count];
            using var aes = new AesGcm(KeyOf(iv, body), TagSize);
            aes.Decrypt(nonce, cipher, tag, plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    static byte[] KeyOf(string iv, string body) => SHA256.HashData(Encoding.UTF8.GetBytes($"reply:{iv}:{body}"));

    static string KeyOfCall(string iv) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes("call:" + iv)));

    static (ArraySegment<byte> Nonce, ArraySegment<byte> Tag, ArraySegment<byte> Cipher) Split(byte[] sealedReply) =>
        (new(sealedReply, 0, NonceSize), new(sealedReply, NonceSize, TagSize), new(sealedReply, NonceSize + TagSize, sealedReply.Length - NonceSize - TagSize));

    /// <summary>
    /// Drops the table of an older form, whose rows kept the vector itself, so that a reply to a call that anyone can rebuild opened
    /// again from the file. The file is then rewritten, so that no free page of it holds them either.
    /// </summary>
    public static void ForgetOlderForm(SqliteConnection connection)
    {
        using var older = new SqliteCommand("SELECT EXISTS (SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = 'answers')", connection);
        if (older.ExecuteScalar() is not 1L)
            return;
        using var drop = new SqliteCommand("DROP TABLE answers; VACUUM;", connection);
        drop.ExecuteNonQuery();
    }

    [On]
    static void ForgetExpired(AnonymousCall call, ServerStarted started) => ForgetExpired(call);

    static void ForgetExpired(AnonymousCall call)
    {
        using var delete = Sql(call, "DELETE FROM replies WHERE until < $now");
        delete.Parameters.AddWithValue("$now", DateTime.UtcNow.Ticks);
        delete.ExecuteNonQuery();
    }

    static SqliteCommand Sql(AnonymousCall call, string text) =>
        new(text, call.Documents.Transaction.Connection, call.Documents.Transaction);
}
