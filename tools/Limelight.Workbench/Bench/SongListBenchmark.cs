namespace Limelight.Workbench;

/// <summary>What a frame of the song list costs while it scrolls through a catalogue of a thousand songs, from top to bottom.</summary>
sealed class SongListBenchmark : IBenchmark
{
    const int Songs = 1_000, MostRowsInSight = 12;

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
        return ListScrollTimes.Measure(game, list, MostRowsInSight, "songListFrameMsP99", "songListDroppedFrames");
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
