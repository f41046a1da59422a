/*
 * Builds two table files in memory, songs and cards, and times the parse functions that the
 * downloader registers for them. Pack turns generated rows into an encoded file wrapped in a
 * LoadingData, and Measure then decodes both and checks the row counts in the static Storage.
 */
using System.Diagnostics;
using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>How long the table files of a catalogue far larger than the sample take to decode, the first time that they are met.</summary>
sealed class LargeCatalogueBenchmark : IBenchmark
{
    const int Songs = 1_000;
    const int Cards = 20_000;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var downloader = new AssetDownloader();
        var parseList = downloader.CreateParsingList();
        // Packing is finished before the clock starts, so the figure holds decoding alone.
        LoadingData[] tables = [Pack(Songs, Song, parseList), Pack(Cards, Card, parseList)];

        var start = Stopwatch.GetTimestamp();
        foreach (var table in tables)
            table.ParseData.ParseFunc(table, table.ParseData);
        var elapsed = Stopwatch.GetElapsedTime(start);

        // Rows are stored by code, and the codes run from 1 to the count without repeats, so a
        // lost row shows as a smaller count.
        if (Storage<short, MusicData>.Count != Songs || Storage<int, CardData>.Count != Cards)
            throw new DrivingException("The large catalogue lost rows in decoding.");
        return [("largeCatalogueMs", elapsed.TotalMilliseconds)];
    }

    static LoadingData Pack<V>(int count, Func<int, V> row, IReadOnlyDictionary<string, ParseDataParam> parseList)
    {
        var file = new TablePacker(Settings.Get(CipherSimple.KeySetting)!).Pack(WireJson.Write(Enumerable.Range(1, count).Select(row)));
        // The type's name is the key into the parsing list, so V must be a type registered there
        // under that name.
        return new LoadingData(typeof(V).Name, null, "", parseList[typeof(V).Name], default) { DataBytes = file };
    }

    /// <summary>
    /// The code must fit a short: 1,000 does, but above 32,767 the cast would no longer keep the
    /// number.
    /// </summary>
    static MusicData Song(int code) => new()
    {
        code = (short)code,
        album = Address($"covers/{code}.png"),
        image = Address($"covers/{code}-wide.png"),
        sound = Address($"songs/{code}.ogg"),
        previewSound = Address($"songs/{code}-preview.ogg"),
        seqEasy = Address($"songs/{code}-easy.seq"),
        seqNormal = Address($"songs/{code}-normal.seq"),
        seqHard = Address($"songs/{code}-hard.seq"),
    };

    static CardData Card(int code) =>
        new() { code32 = code, cardImageSmall = Address($"cards/{code}-small.png"), cardImageLarge = Address($"cards/{code}.png") };

    static string Address(string path) => $"http://127.0.0.1:50000/cdn/media/{path}?v=1234567890";
}
