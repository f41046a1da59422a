using System.IO.Compression;

namespace Limelight.LocalServer;

/// <summary>
/// The zip that a first install fetches in place of many small files: the icons and the card pictures. It is written to a file and served
/// from there, rather than kept in memory for the rest of the server's run.
/// </summary>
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

    /// <param name="path">Where the zip is written: aside first, then swapped in, so that a download under way keeps the file that it had.</param>
    public ContentPack(TableSet tables, MediaLibrary media, string path)
    {
        var urlMap = new Dictionary<string, string>();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var aside = path + ".new";
        using (var target = File.Create(aside))
        {
            using (var zip = new ZipArchive(target, ZipArchiveMode.Create, leaveOpen: true))
            {
                foreach (var (url, entryName) in Pictures(tables))
                {
                    if (media.FileOf(url) is { } file && urlMap.TryAdd(url!, entryName))
                        AddEntry(zip, entryName, file);
                }
            }
            Size = target.Length;
        }
        Zip = SwapIn(aside, path);
        List = WireJson.Write(new { PackFileCount = 1, PackFileSize = Size, UrlMap = urlMap });
    }

    /// <summary>The list of a content type that has no packs.</summary>
    public static string EmptyList { get; } = WireJson.Write(new { PackFileCount = 0, PackFileSize = 0 });

    /// <summary>The zip's file.</summary>
    public string Zip { get; }

    public long Size { get; }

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

    // A system that keeps a file in use from being replaced serves the new one from where it was written.
    static string SwapIn(string aside, string path)
    {
        try
        {
            File.Move(aside, path, overwrite: true);
            return path;
        }
        catch (IOException)
        {
            return aside;
        }
    }

    static void AddEntry(ZipArchive zip, string name, string file)
    {
        // The pictures are compressed already.
        var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
        entry.LastWriteTime = EntryTime;
        using var target = entry.Open();
        using var source = File.OpenRead(file);
        source.CopyTo(target);
    }
}
