using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Limelight.LocalServer;

/// <summary>Wraps a JSON text in the layers that the game takes off: AES-256-ECB, Base64 and, for a table, gzip.</summary>
public sealed class TablePacker(string tableKey)
{
    /// <summary>A text that differs from key to key, so that a new key gives every file a new version.</summary>
    public string KeyCheck => Encoding.ASCII.GetString(Encipher(""));

    public byte[] Encipher(string json)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(tableKey);
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(json), PaddingMode.PKCS7)));
    }

    public byte[] Pack(string json)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encipher(json));
        return packed.ToArray();
    }
}
