using System.IO.Compression;
using Limelight.Records;
using Limelight.Records.Tables;

namespace Limelight.LocalServer;

/// <summary>The zip that a first install fetches in place of many small files: the icons and the card pictures.</summary>
sealed class ContentPack
{
    // Entries are named after the game's own cache files, since it unpacks them straight into its cache folder.
    const string IconFolder = "asodhsg/bhfbfhbf/";
    const string CardFolder = "asodhsg/wadceg/";
    const string ImageExtension = ".i.bytes";
    const short FirstIconCode = 201;
    const short LastIconCode = 999;

    // A fixed stamp keeps the bytes the same from run to run, so that an interrupted download can be resumed after a restart.
    static readonly DateTimeOffset EntryTime = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public ContentPack(TableSet tables, MediaLibrary media)
    {
        var urlMap = new Dictionary<string, string>();
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (url, entryName) in Pictures(tables))
            {
                if (media.FileOf(url) is { } file && urlMap.TryAdd(url!, entryName))
                    AddEntry(zip, entryName, file);
            }
        }
        Zip = buffer.ToArray();
        List = WireJson.Write(new { PackFileCount = 1, PackFileSize = Zip.Length, UrlMap = urlMap });
    }

    /// <summary>The list of a content type that has no packs.</summary>
    public static string EmptyList { get; } = WireJson.Write(new { PackFileCount = 0, PackFileSize = 0 });

    public byte[] Zip { get; }

    /// <summary>The text of "download.json".</summary>
    public string List { get; }

    static IEnumerable<(string? Url, string EntryName)> Pictures(TableSet tables)
    {
        foreach (var icon in tables.Rows<ExtraResourceData>().Where(row => row.code is >= FirstIconCode and <= LastIconCode))
            yield return (icon.url, $"{IconFolder}{icon.code}{ImageExtension}");

        foreach (var card in tables.Rows<CardData>())
        {
            yield return (card.cardImageSmall, $"{CardFolder}{card.code32}_s{ImageExtension}");
            yield return (card.cardImageLarge, $"{CardFolder}{card.code32}_l{ImageExtension}");
        }
    }

    static void AddEntry(ZipArchive zip, string name, string file)
    {
        // The pictures are compressed already.
        var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
        entry.LastWriteTime = EntryTime;
        using var target = entry.Open();
        target.Write(File.ReadAllBytes(file));
    }
}
