using System.Collections.Concurrent;
using Limelight.Charts;
using Newtonsoft.Json;

namespace Limelight.LocalServer;

/// <summary>
/// The songs of a battle season, with the seconds of the notes that a play of the battle chart judges and the measure that each
/// falls in, by which the cards of a play take turns in front.
/// </summary>
static class BattleSongs
{
    public readonly record struct Song(MusicData Music, double[] Notes, int[] Measures);

    readonly record struct Chart(double[] Notes, int[] Measures);

    // Each chart is read once, from the file that the server serves; a new version of a chart is a new file.
    static readonly ConcurrentDictionary<string, Chart?> charts = new();

    /// <summary>One of the songs, drawn at random; null when there is none.</summary>
    public static Song? Draw(AnonymousCall call, IReadOnlyList<Song> songs) => songs.Count == 0 ? null : songs[call.Random.Next(songs.Count)];

    /// <summary>The season's songs whose battle chart the server serves.</summary>
    public static List<Song> Of(AnonymousCall call, short season)
    {
        var row = call.Tables.Find<MusicBattleSeasonData>(season);
        short[] codes = row?.musicCode is { } text ? JsonConvert.DeserializeObject<short[]>(text) ?? [] : [];
        List<Song> songs = [];
        foreach (short code in codes)
            if (call.Tables.Find<MusicData>(code) is { } music && ChartOf(call, music) is { Notes.Length: > 0 } chart)
                songs.Add(new Song(music, chart.Notes, chart.Measures));
        return songs;
    }

    // The battle plays its own chart where the song has one, and the hard one otherwise.
    static Chart? ChartOf(AnonymousCall call, MusicData music)
    {
        return call.Server.Cdn.MediaFileOf(music.seqMusicBattle ?? music.seqHard) is { } file ? charts.GetOrAdd(file, Read) : null;
    }

    static Chart? Read(string file)
    {
        if (ChartFile.Read(File.ReadAllBytes(file)) is not { } chart)
            return null;
        var time = new TempoMap(chart.Tempos, chart.TickPerBeat, chart.TickLength);
        var notes = chart.Events.Where(note => ChartCodes.IsPlayNote(note.channelId, chart.Type)).ToList();
        return new Chart([.. notes.Select(note => time.ToSec(note.tick))], [.. notes.Select(note => MeasureOf(time, note.tick))]);
    }

    static int MeasureOf(TempoMap time, int tick)
    {
        ref readonly var tempo = ref time.At(tick);
        return tempo.measureStart + ((tick - tempo.tick) / tempo.tickPerMeasure);
    }
}
