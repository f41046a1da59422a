/*
 * Checks that table versions and packed table files stay steady until the rows behind them change.
 * Each test first fills a temporary folder with JSON tables, then either builds a new Cdn over it
 * for each simulated restart or asks one CdnEdition for the same file twice. The clock is passed
 * in, so a test moves the day on without waiting.
 */
using Limelight.Records.Tables;

namespace Limelight.LocalServer.Tests;

public sealed class CdnTests : IDisposable
{
    static readonly DateTimeOffset Noon = new(2026, 6, 10, 12, 0, 0, RelativeDate.GameZone);

    readonly string folder = Directory.CreateTempSubdirectory("limelight-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_restart_raises_the_versions_of_just_the_tables_whose_rows_changed()
    {
        WriteEmptyTablesButAStarPass();

        var first = ContextAt(Noon);
        // An hour after noon is still the same day, so the star pass's {date:today} gives the same
        // row and the version must hold.
        Assert.Equal(first.version, ContextAt(Noon.AddHours(1)).version);

        WriteTable(nameof(MusicData), """[{"code":1}]""");
        // Two tables change here: MusicData by its new row, StarPassData only because {date:today}
        // now falls a day later.
        var next = ContextAt(Noon.AddDays(1));
        Assert.True(next.version > first.version);
        Assert.Equal(
            [nameof(MusicData), nameof(StarPassData)],
            next.context!.Where(entry => entry.Value.version != first.context![entry.Key].version).Select(entry => entry.Key));
    }

    // A table is packed afresh for each download, so a resumed download must find the same bytes as the first part had.
    [Fact]
    public void A_table_downloaded_again_on_the_same_day_is_the_same_file()
    {
        WriteEmptyTablesButAStarPass();

        var edition = new CdnEdition(folder, "http://localhost/cdn", new TablePacker(new string('k', 32)), new VersionLedger(
            Path.Combine(folder, "table-versions.json")), Noon, Path.Combine(folder, "common.zip"));
        var first = edition.TableFile(nameof(StarPassData));

        Assert.NotNull(first);
        Assert.NotEmpty(first);
        Assert.Equal(first, edition.TableFile(nameof(StarPassData)));
        Assert.Equal(edition.TableFile(TableCatalog.HashMapName), edition.TableFile(TableCatalog.HashMapName));
        Assert.Null(edition.TableFile("NoSuchTable"));
    }

    // Every table empty but one star pass that starts today, whose date the packing fills in.
    void WriteEmptyTablesButAStarPass()
    {
        Directory.CreateDirectory(Path.Combine(folder, "tables"));
        File.WriteAllText(Path.Combine(folder, "versions.json"), "{}");
        foreach (var rowType in TableCatalog.RowTypes)
            WriteTable(rowType.Name, "[]");
        // Must follow the loop, which also writes an empty StarPassData that this replaces.
        WriteTable(nameof(StarPassData), """[{"code":1,"startAt":"{date:today}"}]""");
    }

    void WriteTable(string name, string json) => File.WriteAllText(Path.Combine(folder, "tables", name + ".json"), json);

    AssetContext ContextAt(DateTimeOffset now) => new Cdn(folder, folder, new string('k', 32), () => "http://localhost", () => now).Context;
}
