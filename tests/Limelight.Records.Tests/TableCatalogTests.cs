/*
 * Checks that the catalog lists the row types, knows their key types and gives each a distinct
 * file, refusing a type that is no table.
 */
using Limelight.Records.Tables;

namespace Limelight.Records.Tests;

public sealed class TableCatalogTests
{
    [Fact]
    public void Every_marked_table_has_a_key_and_a_file_of_its_own()
    {
        Assert.Contains(typeof(CardData), TableCatalog.RowTypes);
        Assert.DoesNotContain(typeof(IAsset), TableCatalog.RowTypes);
        Assert.Equal(typeof(short), TableCatalog.KeyOf(typeof(MusicData)));
        Assert.Equal(typeof(long), TableCatalog.KeyOf(typeof(CollectEventData)));

        var files = TableCatalog.RowTypes.Select(TableCatalog.FileOf).ToList();
        // Names differing only in case would collide on a case-insensitive file system.
        Assert.Equal(files.Count, files.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        // The key itself is ignored; a KeyOf that throws fails the check.
        Assert.All(TableCatalog.RowTypes, type => TableCatalog.KeyOf(type));
        Assert.Throws<ArgumentException>(() => TableCatalog.FileOf(typeof(IAsset)));
    }
}
