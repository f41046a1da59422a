using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Limelight.LocalServer;

/// <summary>The content delivery network: packed tables, media files and the content pack, each with HEAD and byte ranges.</summary>
/// <param name="contentFolder">The content builder's output.</param>
/// <param name="dataFolder">The server's own data folder, where the table versions and the content pack are kept.</param>
/// <param name="tableKey">The key that the game deciphers tables with.</param>
/// <param name="serverAddress">The server's scheme, host and port; first asked for once it listens.</param>
/// <param name="now">The server's clock.</param>
public sealed class Cdn(string contentFolder, string dataFolder, string tableKey, Func<string> serverAddress, Func<DateTimeOffset> now)
{
    public const string RootPath = "/cdn";
    public const string MediaPath = "/media";
    public const string TablesPath = "/tables";
    public const string PacksPath = "/packs";

    const string CommonPackType = "common";
    const string Binary = "application/octet-stream";

    readonly Lock gate = new();
    readonly TablePacker packer = new(tableKey);
    readonly VersionLedger ledger = new(Path.Combine(dataFolder, "table-versions.json"));
    readonly string packFile = Path.Combine(dataFolder, "packs", "common.zip");
    CdnEdition? edition;

    /// <summary>Today's rows, for the commands.</summary>
    public TableSet Tables => Edition.Tables;

    /// <summary>The file behind a media address as a table row gives it, or null when the server serves no such file.</summary>
    public string? MediaFileOf(string? url) => Edition.Media.FileOf(url);

    /// <summary>Today's data-table context.</summary>
    public AssetContext Context => Edition.Context;

    CdnEdition Edition
    {
        get
        {
            lock (gate)
            {
                var time = now();
                if (edition?.Tables.Day != RelativeDate.StartOfDay(time))
                    edition = new CdnEdition(contentFolder, serverAddress().TrimEnd('/') + RootPath, packer, ledger, time, packFile);
                return edition!;
            }
        }
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        Serve(TablesPath + "/{name}", (string name) => Bytes(Edition.TableFile(name)));
        Serve(MediaPath + "/{**path}", (string path) => MediaFile(Edition.Media.FileAt(path)));
        Serve($"{PacksPath}/{CommonPackType}/pack_0.data", () => Results.File(Edition.Pack.Zip, Binary, enableRangeProcessing: true));
        Serve(PacksPath + "/{type}/download.json", (string type) =>
            Results.Text(type == CommonPackType ? Edition.Pack.List : ContentPack.EmptyList, "application/json"));

        void Serve(string pattern, Delegate answer) => routes.MapMethods(RootPath + pattern, [HttpMethods.Get, HttpMethods.Head], answer);
    }

    static IResult Bytes(byte[]? bytes) => bytes is null ? Results.NotFound() : Results.Bytes(bytes, Binary, enableRangeProcessing: true);

    static IResult MediaFile(string? file) => file is null ? Results.NotFound() : Results.File(file, Binary, enableRangeProcessing: true);
}
