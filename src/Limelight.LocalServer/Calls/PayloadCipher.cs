/*
 * Decrypts call bodies and encrypts replies for CallEndpoint, with one key fixed at construction
 * and the vector that each call brings.
 */
using System.Security.Cryptography;
using System.Text;

namespace Limelight.LocalServer;

/// <summary>The server's end of the envelope: AES-256 in CBC mode, written as Base64.</summary>
sealed class PayloadCipher(string keyText)
{
    const int KeyBytes = 32;

    /// <summary>
    /// Counted in UTF-8 bytes: 30 ASCII characters and one two-byte letter pass, 31 and that letter
    /// throw.
    /// </summary>
    readonly byte[] key = Encoding.UTF8.GetByteCount(keyText) == KeyBytes
        ? Encoding.UTF8.GetBytes(keyText)
        : throw new ArgumentException($"The payload key must be {KeyBytes} characters long.");

    public string Encrypt(string iv, string text)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(iv)));
    }

    public string Decrypt(string iv, string base64)
    {
        using var aes = CreateAes();
        // Bad Base64, a vector that is not 16 bytes or wrong padding throws; CallEndpoint.Open
        // catches these and the call gets a 400.
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), Encoding.UTF8.GetBytes(iv)));
    }

    Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
