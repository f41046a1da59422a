using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Limelight.LocalServer;

/// <summary>
/// Makes tokens and passwords, and the hashes that are stored in their place. A password is stretched, which takes long by design,
/// so that is never done inside a transaction, where it would hold every other call: a transaction that needs a stretch throws
/// <see cref="StretchNeeded"/>, and the server works the stretch out outside its locks and runs the transaction again, which then
/// finds it done.
/// </summary>
public static class Secrets
{
    const int SecretBytes = 24;
    const int SaltBytes = 16;
    const int HashBytes = 32;
    const int Iterations = 100_000;
    const int MostKept = 4096;

    /// <summary>The hash of a secret made by <see cref="Create"/>, which needs no stretching, starts so; a password's is Base64.</summary>
    const string SecretHashPrefix = "secret:";

    // Stretches worked out for a transaction that runs again: by salt and the password's digest, and fresh hashes by the digest.
    static readonly ConcurrentDictionary<(string Salt, string Password), byte[]> stretched = new();
    static readonly ConcurrentDictionary<string, string> fresh = new();

    /// <summary>Called with the password as each stretch begins, outside every lock, so that a test can hold one there.</summary>
    internal static Action<string>? Stretching;

    public static string Create() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(SecretBytes));

    /// <summary>A quick hash to look a token up by. Only fit for secrets made by <see cref="Create"/>.</summary>
    public static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>The stored form of a secret made by <see cref="Create"/>, which <see cref="MatchesPassword"/> checks at once.</summary>
    public static string HashSecret(string secret) => SecretHashPrefix + HashToken(secret);

    /// <summary>A salted, stretched hash of a password that a person chose.</summary>
    public static string HashPassword(string password) =>
        fresh.TryRemove(HashToken(password), out var hash) ? hash : throw new StretchNeeded(password, salt: null);

    public static bool MatchesPassword(string password, string hash)
    {
        if (hash.StartsWith(SecretHashPrefix, StringComparison.Ordinal))
            return CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(hash), Encoding.ASCII.GetBytes(HashSecret(password)));
        byte[] stored = Convert.FromBase64String(hash);
        byte[] salt = stored[..SaltBytes];
        return stretched.TryGetValue((Convert.ToBase64String(salt), HashToken(password)), out var derived)
            ? CryptographicOperations.FixedTimeEquals(stored.AsSpan(SaltBytes), derived)
            : throw new StretchNeeded(password, salt);
    }

    static byte[] Stretch(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA256, HashBytes);

    /// <summary>A transaction needs a password stretched; <see cref="Work"/> does it, outside every lock, for its next run.</summary>
    public sealed class StretchNeeded(string password, byte[]? salt) : Exception("A password must be stretched outside the transaction.")
    {
        public void Work()
        {
            Stretching?.Invoke(password);
            if (stretched.Count > MostKept)
                stretched.Clear();
            if (fresh.Count > MostKept)
                fresh.Clear();
            if (salt is null)
            {
                byte[] newSalt = RandomNumberGenerator.GetBytes(SaltBytes);
                fresh[HashToken(password)] = Convert.ToBase64String([.. newSalt, .. Stretch(password, newSalt)]);
            }
            else
            {
                stretched[(Convert.ToBase64String(salt), HashToken(password))] = Stretch(password, salt);
            }
        }
    }
}
