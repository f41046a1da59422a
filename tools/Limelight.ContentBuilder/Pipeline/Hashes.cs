/*
 * Shortens SHA-256 hashes to the text that serves as job keys and file fingerprints.
 */
using System.Security.Cryptography;
using System.Text;

namespace Limelight.ContentBuilder;

/// <summary>Short content hashes, as hexadecimal text.</summary>
public static class Hashes
{
    /// <summary>
    /// Counted in bytes, so a hash has 32 hexadecimal digits.
    /// </summary>
    const int Length = 16;

    public static string Of(byte[] bytes) => Shorten(SHA256.HashData(bytes));

    public static string Of(Stream stream) => Shorten(SHA256.HashData(stream));

    /// <summary>
    /// The separator keeps "ab", "c" apart from "a", "bc".
    /// </summary>
    public static string Of(IEnumerable<string> texts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', texts)));

    static string Shorten(byte[] hash) => Convert.ToHexStringLower(hash, 0, Length);
}
