using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Limelight.LocalServer;

/// <summary>Makes tokens and passwords, and the hashes that are stored in their place.</summary>
public static class Secrets
{
    const int SecretBytes = 24;
    const int SaltBytes = 16;
    const int HashBytes = 32;
    const int Iterations = 100_000;

    public static string Create() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(SecretBytes));

    /// <summary>A quick hash to look a token up by. Only fit for secrets made by <see cref="Create"/>.</summary>
    public static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public static string HashPassword(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return Convert.ToBase64String([.. salt, .. Stretch(password, salt)]);
    }

    public static bool MatchesPassword(string password, string hash)
    {
        byte[] stored = Convert.FromBase64String(hash);
        return CryptographicOperations.FixedTimeEquals(stored.AsSpan(SaltBytes), Stretch(password, stored[..SaltBytes]));
    }

    static byte[] Stretch(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA256, HashBytes);
}
