namespace Limelight.Features.Songs;

/// <summary>Opens one of the tutorial's small tables from the CSV file that ships with the game.</summary>
static class BuiltInTable
{
    const int HeaderRows = 3;

    /// <summary>After the skipped columns come the numbers, then the texts.</summary>
    public static void Open<K, V>(string resource, int skipColumns, string[] numbers, string[] texts)
        where K : notnull where V : class, IKeyed<K>
    {
        CsvToJsonParseInfo[] columns =
        [
            .. numbers.Select(key => new CsvToJsonParseInfo(key, CsvToJsonParseInfo.TYPE.Plain)),
            .. texts.Select(key => new CsvToJsonParseInfo(key, CsvToJsonParseInfo.TYPE.String)),
        ];
        var json = TypeUtility.CsvToJson(Resources.LoadText(resource), columns, useIndent: false, HeaderRows, skipColumns);
        AssetControl.OpenStorage<K, V>(json ?? "", row => row.Key, null);
    }
}
