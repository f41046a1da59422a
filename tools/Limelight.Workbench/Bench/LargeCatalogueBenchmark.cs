using System.Diagnostics;
using Limelight.LocalServer;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Workbench;

/// <summary>How long the table files of a catalogue far larger than the sample take to decode, the first time that they are met.</summary>
sealed class LargeCatalogueBenchmark : IBenchmark
{
    const int Songs = 1_000;
    const int Cards = 20_000;

    public IEnumerable<(string Name, double Value)> Measure() => [("largeCatalogueMs", Decode(Songs, Cards).TotalMilliseconds)];

    static TimeSpan Decode(int songs, int cards)
    {
        using var downloader = new AssetDownloader();
        var parseList = downloader.CreateParsingList();
        LoadingData[] tables = [Pack<MusicData>(songs, parseList), Pack<CardData>(cards, parseList)];

        var start = Stopwatch.GetTimestamp();
        foreach (var table in tables)
            table.ParseData.ParseFunc(table, table.ParseData);
        var elapsed = Stopwatch.GetElapsedTime(start);

        if (Storage<short, MusicData>.Count != songs || Storage<int, CardData>.Count != cards)
            throw new DrivingException("The large catalogue lost rows in decoding.");
        return elapsed;
    }

    /// <summary>A table file made of the sample's rows, repeated under new codes.</summary>
    static LoadingData Pack<V>(int count, IReadOnlyDictionary<string, ParseDataParam> parseList)
    {
        var name = typeof(V).Name;
        var tables = new TableSet(Path.Combine(AppContext.BaseDirectory, "content"), "http://127.0.0.1:50000/cdn/media", DateTimeOffset.UtcNow);
        var sample = JArray.Parse(tables.Json(name));
        var rows = Enumerable.Range(0, count).Select(index =>
        {
            var row = sample[index % sample.Count];
            row["code"] = index + 1;
            return row.ToString(Formatting.None);
        });

        var file = new TablePacker(Settings.Get(CipherSimple.KeySetting)!).Pack($"[{string.Join(',', rows)}]");
        return new LoadingData(name, null, "", parseList[name], default) { DataBytes = file };
    }
}
