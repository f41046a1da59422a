/*
 * Checks the built songs and their charts against each other, and the errors that a faulty score
 * raises. Sound checks decode the Ogg to one channel, turn it into an onset strength per
 * millisecond, and look for the shift at which the chart's note times meet the strongest onsets.
 * Chart checks read the same files for density, spacing and the fingers a player needs. The songs
 * and charts are read from the content folder beside the test binaries, so that must be built
 * first.
 */
using Limelight.Charts;
using Limelight.ContentBuilder.Music;
using NVorbis;

namespace Limelight.ContentBuilder.Tests;

public class MusicTests
{
    const double DisplayDelay = 0.08;
    static readonly string Built = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// A song is listed by its four-lane chart, yet the tests then also open its 7 and 13 lane
    /// charts and its sound.
    /// </summary>
    public static TheoryData<string> Songs =>
        [.. Directory.GetFiles(Path.Combine(Built, "cdn/songs"), "*-4.seq").Select(path => Path.GetFileName(path)[..^"-4.seq".Length])];

    [Theory]
    [MemberData(nameof(Songs))]
    public void A_song_is_heard_where_its_charts_put_the_notes(string song)
    {
        var sound = Decode($"cdn/songs/{song}.ogg");
        // Whole-number division drops the fraction, so a song of 100.9 seconds still passes.
        Assert.InRange(sound.Length / Dsp.Rate, 60, 100);
        Assert.InRange(sound.Max(MathF.Abs), 0.5, 0.999);

        // A single onset drowns in a full mix, so each stretch of the chart is laid over the sound as a whole.
        var onsets = OnsetStrengthByMs(sound);
        foreach (var lanes in new[] { 4, 7, 13 })
        {
            // Quarter length plus one gives at most four stretches: 101 notes split into 26, 26,
            // 26 and 23.
            var times = NoteTimes(Chart($"cdn/songs/{song}-{lanes}.seq"));
            foreach (var stretch in times.Chunk(times.Length / 4 + 1))
                Assert.InRange(BestLagMs(onsets, stretch), -5, 5);
        }
    }

    [Fact]
    public void The_calibration_has_eight_notes_each_on_its_sound()
    {
        var onsets = OnsetStrengthByMs(Decode("builtin/sync/sync.a.bytes"));
        var times = NoteTimes(Chart("builtin/sync/sync.seq"));
        Assert.Equal(8, times.Length);
        Assert.All(times, time => Assert.InRange(BestLagMs(onsets, [time]), -5, 5));
    }

    [Theory]
    [MemberData(nameof(Songs))]
    public void Charts_have_their_density_and_every_kind_of_note_and_need_two_fingers_at_most(string song)
    {
        foreach (var (lanes, perSecond) in new[] { (4, 1.5), (7, 3), (13, 5) })
        {
            var chart = Chart($"cdn/songs/{song}-{lanes}.seq");
            var (notes, times) = (chart.Events.Skip(1).ToArray(), NoteTimes(chart));
            Assert.Equal(SEQData_Event.SongStart(0), chart.Events[0]);
            Assert.True(times[0] > 2);
            Assert.Equal(3, Tempos(chart).ToSec(chart.TickLength) - Tempos(chart).ToSec(notes[^1].tick), 0.01);
            // With four lanes, 120 notes over 60 seconds are 2 a second, and 2 / 1.5 = 1.33 just
            // passes.
            Assert.InRange(notes.Length / (times[^1] - times[0]) / perSecond, 0.65, 1.35);

            var fingers = Fingers(notes);
            Assert.Contains(fingers, path => path.Count > 1 && path[0].channelId == path[1].channelId);
            Assert.Contains(fingers, path => path.Count > 1 && path[0].channelId != path[1].channelId);
            // Counting at note ticks is enough, since the number of held paths rises only where a
            // note opens one. Exactly 2 means that two fingers are needed somewhere and three
            // nowhere.
            Assert.Equal(2, notes.Max(note => fingers.Count(path => path[0].tick <= note.tick && note.tick <= path[^1].tick)));
            Assert.Equal(notes.Length, notes.DistinctBy(note => (note.tick, note.channelId)).Count());
        }
    }

    [Theory]
    [InlineData("section a 1\nflute 1:4 2 3 |", 2, "12 steps")]
    [InlineData("# a comment\n\ntrack lead kazoo", 3, "kazoo")]
    [InlineData("section a 1\nchords I VIII", 2, "VIII")]
    [InlineData("section a 1 from=b", 1, "no section")]
    [InlineData("kick x.-.", 1, "out of place")]
    [InlineData("tempo fast", 1, "not a number")]
    public void A_mistake_in_a_score_names_its_line(string text, int line, string message)
    {
        var source = new SourceFile("songs/a.score", System.Text.Encoding.UTF8.GetBytes(text));
        var error = Assert.Throws<ContentException>(() => ScoreReader.Read(source).ToList());
        Assert.Equal(line, error.Line);
        Assert.Contains(message, error.Message);
    }

    static ChartData Chart(string path) => ChartFile.Read(File.ReadAllBytes(Path.Combine(Built, path)))!;

    static TempoMap Tempos(ChartData chart) => new(chart.Tempos, chart.TickPerBeat, chart.TickLength);

    static double[] NoteTimes(ChartData chart) => [.. chart.Events.Skip(1).Select(note => Tempos(chart).ToSec(note.tick) + DisplayDelay)];

    static List<List<SEQData_Event>> Fingers(SEQData_Event[] notes)
    {
        var fingers = new List<List<SEQData_Event>>();
        foreach (var note in notes)
        {
            // An opening note starts a path; any other joins the latest path whose first note
            // shares its code's tens, as 23 and 27 would. Notes must therefore come in playing
            // order.
            if (note.property is ChartCodes.Tap or ChartCodes.FirstLongStart or ChartCodes.SecondLongStart)
                fingers.Add([note]);
            else
                fingers.FindLast(path => path[0].property / 10 == note.property / 10)!.Add(note);
        }
        return fingers;
    }

    static float[] Decode(string path)
    {
        using var reader = new VorbisReader(Path.Combine(Built, path));
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        // Samples are interleaved by channel, so stereo keeps indices 0, 2, 4 and so on.
        return [.. Enumerable.Range(0, (int)reader.TotalSamples).Select(frame => samples[frame * reader.Channels])];
    }

    // How much louder the treble is in the 3 ms after each millisecond than in the 3 ms before.
    static double[] OnsetStrengthByMs(float[] sound)
    {
        // The long factor keeps the product from overflowing an int, which would happen beyond
        // 2,147,483 samples.
        var energy = new double[sound.Length * 1000L / Dsp.Rate + 4];
        for (var i = 1; i < sound.Length; i++)
            energy[i * 1000L / Dsp.Rate] += Math.Pow(sound[i] - sound[i - 1], 2);
        // The edges score 0 because Level would read outside the array there.
        return [.. energy.Select((_, ms) => ms < 3 || ms + 3 > energy.Length ? 0 : Level(ms) - Level(ms - 3))];

        double Level(int ms) => Math.Sqrt(energy[ms] + energy[ms + 1] + energy[ms + 2]);
    }

    /// <summary>
    /// A positive lag means the sound comes after the chart: a note at 2.08 s with lag 5 reads
    /// entry 2085. On a tie the lowest lag wins, so silence gives -60 and fails the callers' range.
    /// </summary>
    static int BestLagMs(double[] onsets, double[] times) =>
        Enumerable.Range(-60, 121).MaxBy(lag => times.Sum(time => onsets[(int)Math.Round(time * 1000) + lag]));
}
