namespace Limelight.LocalServer;

/// <summary>Everything that the CDN publishes on one day: the tables, their versions, the size map and the content pack.</summary>
sealed class CdnEdition
{
    readonly Dictionary<string, Func<byte[]>> tableFiles = [];
    readonly Lazy<ContentPack> pack;

    /// <param name="packFile">Where the content pack is written when it is first asked for.</param>
    public CdnEdition(string contentFolder, string cdnAddress, TablePacker packer, VersionLedger ledger, DateTimeOffset now, string packFile)
    {
        var mediaAddress = cdnAddress + Cdn.MediaPath;
        Tables = new TableSet(contentFolder, mediaAddress, now);
        Media = new MediaLibrary(contentFolder, mediaAddress);
        pack = new(() => new ContentPack(Tables, Media, packFile));

        var entries = new Dictionary<string, AssetContext.Context>
        {
            [AssetContext.CdnAddressName] = new() { file = cdnAddress },
            [AssetContext.PacksName] = new() { file = cdnAddress + Cdn.PacksPath },
        };
        var sizes = WireJson.Write(Media.Sizes());
        Publish(TableCatalog.SizeMapName, sizes, () => packer.Encipher(sizes));
        // Reading every file takes a while, so the checksums wait for their first download, and are kept; the files' versions stand
        // for them.
        var hashes = new Lazy<byte[]>(() => packer.Encipher(WireJson.Write(Media.Hashes())));
        Publish(TableCatalog.HashMapName, Media.VersionsText, () => hashes.Value);
        // A game downloads each table once a version, so a table is packed afresh for each download rather than kept.
        foreach (var rowType in TableCatalog.RowTypes)
            Publish(rowType.Name, Tables.Json(rowType.Name), () => packer.Pack(Tables.Json(rowType.Name)));

        Context = new AssetContext { version = ledger.VersionOf(nameof(AssetContext), WireJson.Write(entries), now), context = entries };
        ledger.Save();

        void Publish(string name, string versionBasis, Func<byte[]> file)
        {
            var version = ledger.VersionOf(name, packer.KeyCheck + versionBasis, now);
            entries[name] = new() { file = $"{cdnAddress}{Cdn.TablesPath}/{name}?v={version}", version = version };
            tableFiles[name] = file;
        }
    }

    public TableSet Tables { get; }
    public MediaLibrary Media { get; }
    public AssetContext Context { get; }
    public ContentPack Pack => pack.Value;

    public byte[]? TableFile(string name) => tableFiles.GetValueOrDefault(name)?.Invoke();
}
