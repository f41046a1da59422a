using System.Security.Cryptography;
using System.Text;

namespace Limelight.Network;

/// <summary>The cipher of calls and replies: AES-256 in CBC mode with PKCS7 padding, written as Base64.</summary>
public static class Cipher
{
    const int KeyBytes = 32;
    const int KeyBufferSize = 64;

    static Aes? cryptoAlg;

    static Aes Algorithm => cryptoAlg ??= Create();

    /// <summary>Reads the key. One that is unusable is logged, and every call then fails without being sent.</summary>
    public static void open()
    {
        close();
        Log.Guard(() => cryptoAlg = Create());
    }

    public static void close()
    {
        cryptoAlg?.Dispose();
        cryptoAlg = null;
    }

    public static string encrypt(byte[] iv, string text) => Convert.ToBase64String(Algorithm.EncryptCbc(Encoding.UTF8.GetBytes(text), iv));

    /// <summary>Null when the text was damaged or sealed with another key.</summary>
    public static string? decrypt(byte[] iv, string base64)
    {
        try
        {
            return Encoding.UTF8.GetString(Algorithm.DecryptCbc(Convert.FromBase64String(base64), iv));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
        {
            DebugX.LogWarning(error);
            return null;
        }
    }

    static Aes Create()
    {
        var key = Encoding.UTF8.GetBytes(SystemBridgeCS.CopyStringManaged(LLNative.KEY_PAYLOAD, KeyBufferSize));
        if (key.Length != KeyBytes)
            throw new CryptographicException($"The payload key must be {KeyBytes} characters long.");

        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
