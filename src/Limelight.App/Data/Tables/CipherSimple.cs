using System.Security.Cryptography;
using System.Text;

namespace Limelight.Data;

/// <summary>The cipher of table files, cache maps and the web bridge: AES in ECB mode with PKCS7 padding, carried as Base64 text.</summary>
public static partial class CipherSimple
{
    /// <summary>The setting that holds the default key: 32 characters, the same that the CDN's tables were packed with.</summary>
    public const string KeySetting = "tableKey";

    // Decoding workers make their transforms at the same time.
    static readonly Lock gate = new();
    static Aes? cryptoAlg;

    public static void open()
    {
        var key = Settings.Get(KeySetting) ?? throw new InvalidOperationException($"The setting '{KeySetting}' is missing.");
        lock (gate)
            cryptoAlg = Ceate(Encoding.UTF8.GetBytes(key));
    }

    public static void close()
    {
        lock (gate)
            cryptoAlg = null;
    }

    /// <summary>A cipher on another key, of 16, 24 or 32 bytes.</summary>
    public static Aes Ceate(byte[] key)
    {
        var aes = Aes.Create();
        (aes.Mode, aes.Padding, aes.Key) = (CipherMode.ECB, PaddingMode.PKCS7, key);
        return aes;
    }

    public static ICryptoTransform createEncryptor() => CreateTransform(aes => aes.CreateEncryptor());

    public static ICryptoTransform createDecryptor() => CreateTransform(aes => aes.CreateDecryptor());

    public static string encrypt(string text, ICryptoTransform? transform = null)
    {
        using var own = transform is null ? createEncryptor() : null;
        return Convert.ToBase64String(Apply(transform ?? own!, Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>Null, after a warning, when the bytes do not decipher. A text that is not Base64 throws.</summary>
    public static string? decrypt(string base64, ICryptoTransform? transform = null)
    {
        using var own = transform is null ? createDecryptor() : null;
        var bytes = Convert.FromBase64String(base64);
        return TextOrWarning(() => Apply(transform ?? own!, bytes));
    }

    public static string encrypt(string text, byte[] key)
    {
        using var aes = Ceate(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), aes.Padding));
    }

    public static string? decrypt(byte[] bytes, byte[] key) => TextOrWarning(() =>
    {
        using var aes = Ceate(key);
        return aes.DecryptEcb(bytes, aes.Padding);
    });

    public static string? decryptForBase64(string base64, byte[] key) => decrypt(Convert.FromBase64String(base64), key);

    static ICryptoTransform CreateTransform(Func<Aes, ICryptoTransform> create)
    {
        lock (gate)
        {
            if (cryptoAlg is null)
                open();
            return create(cryptoAlg!);
        }
    }

    static byte[] Apply(ICryptoTransform transform, byte[] bytes) => transform.TransformFinalBlock(bytes, 0, bytes.Length);

    static string? TextOrWarning(Func<byte[]> decipher)
    {
        try
        {
            return Encoding.UTF8.GetString(decipher());
        }
        catch (Exception failure) when (failure is CryptographicException or ArgumentException)
        {
            Log.Warning(failure);
            return null;
        }
    }
}
