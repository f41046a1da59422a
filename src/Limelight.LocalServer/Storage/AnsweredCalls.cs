using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Limelight.LocalServer;

/// <summary>
/// The first reply to every call, by the call's initialisation vector. A sealed call that comes again, whether the game resends it
/// after a time-out or somebody replays it, gets that reply instead of running twice, for as long as a token that sealed it can live.
/// A reply can carry a password or a token, so it is sealed with a key drawn from the call's own body, which is not kept: only the
/// call that came can open its reply again, and the files hold nothing that the game's own key opens.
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

    const string Sealed = "2:";
    const int NonceSize = 12, TagSize = 16;

    /// <summary>The reply, sealed with a key that only the same body gives.</summary>
    public static string Seal(string body, string reply)
    {
        byte[] plain = Encoding.UTF8.GetBytes(reply), sealedReply = new byte[NonceSize + TagSize + plain.Length];
        var (nonce, tag, cipher) = Split(sealedReply);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(KeyOf(body), TagSize);
        aes.Encrypt(nonce, plain, cipher, tag);
        return Sealed + Convert.ToBase64String(sealedReply);
    }

    /// <summary>The reply that <see cref="Seal"/> kept for this body; null for one that it cannot open, such as a row of an older form.</summary>
    public static string? Open(string body, string kept)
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
            using var aes = new AesGcm(KeyOf(body), TagSize);
            aes.Decrypt(nonce, cipher, tag, plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    static byte[] KeyOf(string body) => SHA256.HashData(Encoding.UTF8.GetBytes("reply:" + body));

    static (ArraySegment<byte> Nonce, ArraySegment<byte> Tag, ArraySegment<byte> Cipher) Split(byte[] sealedReply) =>
        (new(sealedReply, 0, NonceSize), new(sealedReply, NonceSize, TagSize), new(sealedReply, NonceSize + TagSize, sealedReply.Length - NonceSize - TagSize));

    // Rows sealed in an older form, with the game's own key, lose their reply: the call they answer still never runs again.
    [On]
    static void ForgetExpired(AnonymousCall call, ServerStarted started)
    {
        using var delete = Sql(call, "DELETE FROM answers WHERE until < $now");
        delete.Parameters.AddWithValue("$now", DateTime.UtcNow.Ticks);
        delete.ExecuteNonQuery();
        using var blank = Sql(call, $"UPDATE answers SET reply = '' WHERE reply NOT LIKE '{Sealed}%'");
        blank.ExecuteNonQuery();
    }

    static SqliteCommand Sql(AnonymousCall call, string text) =>
        new(text, call.Documents.Transaction.Connection, call.Documents.Transaction);
}
