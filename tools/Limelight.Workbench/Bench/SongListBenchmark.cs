using System.Diagnostics;

namespace Limelight.Workbench;

/// <summary>What a frame of the song list costs while it scrolls through a catalogue of a thousand songs, from top to bottom.</summary>
sealed class SongListBenchmark : IBenchmark
{
    const int Songs = 1_000, StepUnits = 40;
    const double FrameBudgetMs = 1000.0 / 60;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new GameDriver();
        game.StartAsNewPlayer();
        ThousandSongs();
        var scene = game.ShowSongSelect("Nightowl");
        var list = scene.View!.SlotView.Scroller;
        if (list.NumberOfCells != Songs)
            throw new DrivingException($"The list holds {list.NumberOfCells} rows in place of {Songs}.");
        game.Wait(4);

        // The first pass meets every cover and every row's code for the first time; the second is the one that a player feels.
        Scroll(game, list);
        var (times, mostRows) = Scroll(game, list);
        game.Problems.ThrowIfAny();
        if (mostRows > 12)
            throw new DrivingException($"The list kept {mostRows} rows alive.");
        times.Sort();
        return [("songListFrameMsP99", times[times.Count * 99 / 100]), ("songListDroppedFrames", times.Count(ms => ms > FrameBudgetMs))];
    }

    static (List<double> Times, int MostRows) Scroll(GameDriver game, RecyclingList list)
    {
        List<double> times = [];
        var mostRows = 0;
        list.ScrollPosition = 0;
        game.Step();
        while (list.ScrollPosition < list.ScrollSize - 1)
        {
            var start = Stopwatch.GetTimestamp();
            list.ScrollPosition += StepUnits;
            game.Host.Step();
            game.Host.Draw();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            mostRows = Math.Max(mostRows, list.ActiveCells.Count);
        }
        return (times, mostRows);
    }

    // The sample's songs again and again, each under a code of its own, so that covers, names and groups are real.
    static void ThousandSongs()
    {
        var samples = Storage<short, MusicData>.Values.Where(song => !song.isHidden && !song.isMusicBattle && song.code > 0).ToArray();
        var rows = Enumerable.Range(0, Songs).Select(index =>
        {
            var row = WireJson.Read<MusicData>(WireJson.Write(samples[index % samples.Length]))!;
            row.code = (short)(index + 1);
            row.index = (short)index;
            return row;
        }).ToArray();
        SampleData.SetRows<short, MusicData>(rows);
        MusicControl.Open();
    }
}
