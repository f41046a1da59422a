/*
 * Recognises gzip data by its first two bytes and unpacks it in memory to UTF-8 text.
 */
using System.IO.Compression;
using System.Text;

namespace Limelight.Data;

/// <summary>Takes the outer layer off a table file.</summary>
public static class GZipCompressor
{
    const int ChunkSize = 4096;

    public static bool IsCompressed(ReadOnlySpan<byte> bytes) => bytes is [0x1F, 0x8B, ..];

    public static void Decompress(byte[] bytes, out string text)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain, ChunkSize);
        // The stream's buffer can be longer than what was written to it, so the length bounds the
        // decoding.
        text = Encoding.UTF8.GetString(plain.GetBuffer(), 0, (int)plain.Length);
    }
}
