/*
 * Drives the chart sequencer with a clock that the tests move by hand, so every position can be
 * worked out on paper. The constructor opens the static tables, loads one small chart from memory
 * into the context and opens the sequencer on it; Dispose closes the tables again, and xunit makes
 * a new instance for each case. Tests then call Play and Wait, which moves the clock and updates,
 * and read the position or the event view. The last tests feed damaged bytes and missing files to
 * the opening calls.
 */
using static Limelight.Charts.seq;

namespace Limelight.Charts.Tests;

// One class, because the sequencer's tables are static and xunit runs classes side by side.
public sealed class SequencerTests : IDisposable
{
    //  second  0         2         4         6
    //  tick    0        400       800      1000
    //          | 120 bpm, 4/4      | 60 bpm, 3/4
    static readonly ChartData Chart = new(
        ChartCodes.TypeOf(7), TickPerBeat: 100, TickLength: 1400,
        Tempos: [new(0, 120), new(800, 60, 3)],
        Objects: [new(0, ""), new(0, "song.ogg")],
        Events: [SEQData_Event.SongStart(0), new(400, 2), new(600, 4, duration: 300), new(1000, 2, ChartCodes.FirstLongStart)]);

    readonly SeqContext context = new();
    readonly SeqSequencer sequencer = new();
    /// <summary>
    /// Starts away from zero, so that a position taken from the clock itself, and not from the
    /// moment of Play, would show: one second in, it would read 51 and not 1.
    /// </summary>
    double now = 50;

    public SequencerTests()
    {
        TimeSource = () => now;
        seq_open(2, 2, 2);
        context.OpenFromMemory(ChartFile.Write(Chart));
        sequencer.Open(context, 0, 8);
    }

    public void Dispose() => seq_close();

    [Fact]
    public void An_opened_chart_has_its_records_worked_out()
    {
        // Ticks 0 to 800 are 8 beats of half a second, 4 seconds in 2 measures; 800 to 1400 are 6
        // beats of a second, 6 seconds in 2 measures. That gives 10 seconds, 4 measures and 14
        // beats. Event 2 crosses the change: tick 600 is second 3, and its end at tick 900 is 4 +
        // 1 = 5.
        var info = context.Info!.Value;
        Assert.Equal((107, 10.0, 4, 14, 32), (info.type, info.secLength, info.measureCount, info.beatCount, info.channelCount));
        Assert.Equal("song.ogg", context.GetObject(1)?.data);
        Assert.Equal((3f, 5f), (context.GetEvent(2)!.Value.sec, context.GetEvent(2)!.Value.secEnd));
        Assert.Equal(3, context.GetEventFromChannel(2, 1)?.eventId);
        Assert.Equal(new SEQMeasure { measureId = 1, tick = 400, eventStartId = 1, eventCount = 2 }, context.GetMeasure(1));
        Assert.Null(context.GetEventFromChannel(2, 2));
        Assert.Null(context.GetTempo(2));
        Assert.Null(context.GetEvent(-1));
    }

    [Fact]
    public void Every_tick_survives_the_trip_through_seconds()
    {
        // The range runs past the chart's 1400 ticks on purpose, so the last tempo has to carry on
        // beyond the end. A time just under zero must stay negative and not be cut to tick 0.
        Assert.All(Enumerable.Range(0, 1600), tick => Assert.Equal(tick, context.SecToTick(context.TickToSec(tick))));
        Assert.True(context.SecToTick(-0.001f) < 0);
    }

    [Theory]
    [InlineData(1.25, 250, 0, 0.625f, 0.5f)]
    [InlineData(4.0, 800, 1, 2f, 0f)]
    [InlineData(8.5, 1250, 1, 3.5f, 0.5f)]
    public void The_position_follows_the_clock_across_a_tempo_change(double sec, int tick, int tempoId, float measure, float beat01)
    {
        // The first tempo gives 200 ticks a second and the second 100. So 8.5 seconds is 800 + 4.5
        // × 100 = 1250, and its measure is 2 + 450 / 300 = 3.5. Second 4 itself already belongs to
        // the new tempo.
        sequencer.Play();
        Wait(sec);
        Assert.Equal((tick, tempoId, measure, beat01), (sequencer.Tick, sequencer.TempoId, sequencer.Measure, sequencer.Beat01));
    }

    [Fact]
    public void A_pause_takes_out_exactly_its_own_time_and_keeps_the_view()
    {
        sequencer.Play();
        Wait(1);
        // Moves the clock without an update, so Pause has to read the time itself: 1 + 0.25 before
        // the pause and 0.5 after it make 1.75.
        now += 0.25;
        Assert.True(sequencer.Pause());
        Wait(30);
        Assert.True(sequencer.ViewEvent(0, 400, false, 0));
        Assert.True(sequencer.Play());
        Wait(0.5);
        Assert.Equal(1.75f, sequencer.Sec);
    }

    //  clock    50 ------ 51 pause ...... 81 play ---- 81.5 update
    //  chart     0 ------  1                1 -------- 1.5
    //  asked      50.4          70      80.9   81.2        82      a moment before the run began is cut to its start
    [Theory]
    [InlineData(50.4, 1)]
    [InlineData(70, 1)]
    [InlineData(80.9, 1)]
    [InlineData(81.2, 1.2)]
    [InlineData(82, 2)]
    [InlineData(200, 10)]
    public void A_moment_has_the_second_that_the_chart_stood_at_or_will_stand_at(double moment, float expected)
    {
        // A moment ahead of the clock is answered as if the chart played on, but no further than
        // its length: 200 would be second 120 and gives 10.
        sequencer.Play();
        Assert.Equal(0.4f, sequencer.SecAt(now + 0.4), 1e-5f);
        Wait(1);
        sequencer.Pause();
        Wait(30);
        Assert.Equal(1f, sequencer.SecAt(now));
        sequencer.Play();
        Wait(0.5);
        Assert.Equal(expected, sequencer.SecAt(moment), 1e-5f);
    }

    [Fact]
    public void The_end_stops_the_clock_without_rewinding_and_a_seek_starts_over()
    {
        sequencer.Play();
        // Update returns a positive number while the chart runs and zero or less once the end is
        // passed, here at 10.99 of 10 seconds.
        Assert.True(Wait(9.99) >= 1);
        Assert.True(Wait(1) <= 0);
        sequencer.Stop();
        Assert.True(sequencer is { IsEnd: true, IsStopped: true, Tick: 1400 });

        // A negative second leaves the chart at its end, while after a negative NormalizedTime the
        // next run begins at 0: one second of it gives tick 200.
        sequencer.Sec = -1;
        Assert.True(sequencer.IsEnd);
        sequencer.NormalizedTime = -0.5;
        sequencer.Play();
        Wait(1);
        Assert.Equal(200, sequencer.Tick);
    }

    [Theory]
    [InlineData(0, 600, false, 0, new[] { 0, 1, 2 })]
    [InlineData(0, int.MaxValue, false, 2, new[] { 2, 3 })]
    [InlineData(700, 300, false, 0, new[] { 2, 3 })]
    [InlineData(700, 300, true, 0, new[] { 3 })]
    [InlineData(0, 399, false, 1, new int[0])]
    public void The_view_lists_the_events_of_its_window(int start, int duration, bool isSkip, int firstId, int[] expected)
    {
        // Fills the list first, so that the empty case also proves that old events are cleared.
        // Both ends of the window count, as 600 and 1000 show. Event 2 lasts from 600 to 900, so a
        // window from 700 still lists it unless isSkip drops what began earlier.
        sequencer.ViewEvent(0, 1400, false, 0);
        Assert.Equal(expected.Length > 0, sequencer.ViewEvent(start, duration, isSkip, firstId));
        Assert.Equal(expected, sequencer.ViewEventList);
    }

    [Fact]
    public void A_frame_allocates_nothing()
    {
        sequencer.Play();
        // One frame runs before the count starts, so that first-use allocations stay out of it.
        // The 500 frames after it take about 8.3 seconds and so stay within the chart.
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 500; i++)
            Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame()
        {
            Wait(1 / 60.0);
            sequencer.ViewEvent(0, sequencer.Tick + 500, false, 0);
            _ = (sequencer.IsEnd, sequencer.Sec, sequencer.Measure01, sequencer.GetTempo(0), sequencer.GetTempoContext(1));
        }
    }

    [Fact]
    public void Truncated_padded_oversized_and_random_files_are_bad_files()
    {
        var good = ChartFile.Write(Chart);
        var noise = new byte[500];
        new Random(1).NextBytes(noise);
        byte[][] others = [[.. good, 0], noise, [.. good[..8], .. noise], [.. good, .. new byte[ChartFile.MaxBytes]]];
        // Each proper prefix is tried, from no bytes at all to one byte short.
        var files = Enumerable.Range(0, good.Length).Select(length => good[..length]).Concat(others);
        Assert.All(files, bytes => Assert.Equal(SEQ_ERROR_DATA_BAD_FILE, seq_context_open(bytes)));
    }

    [Fact]
    public void No_damaged_byte_makes_an_open_throw_or_allocate_much()
    {
        var good = ChartFile.Write(Chart);
        foreach (var value in new byte[] { 0, 1, 0x7f, 0xff })
        {
            for (var at = 0; at < good.Length; at++)
            {
                byte[] damaged = [.. good[..at], value, .. good[(at + 1)..]];
                var before = GC.GetAllocatedBytesForCurrentThread();
                var result = seq_context_open(damaged);
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
                // A changed byte may still leave a valid chart, or equal the old one, so success
                // is allowed too. The result is then a handle, and it must close properly.
                Assert.True(result == SEQ_ERROR_DATA_BAD_FILE || seq_context_close(result) == SEQ_OK);
            }
        }
    }

    [Fact]
    public void Reopening_frees_the_old_context_and_a_failure_leaves_it_closed()
    {
        // The name holds a space, a percent sign and a hash, and is put into the address
        // unescaped, so the path must be taken literally.
        var path = Path.Combine(Path.GetTempPath(), $"100% #{Guid.NewGuid()}.seq");
        File.WriteAllBytes(path, ChartFile.Write(Chart));
        for (var i = 0; i < 3; i++)
            context.OpenFromUri("file://" + path);
        File.Delete(path);

        var failure = Assert.Throws<IOException>(() => context.OpenFromUri("file:///x.seq"));
        Assert.Equal("seq.seq_context_open_from_uri(14, file:///x.seq) = -304", failure.Message);
        Assert.False(context.IsOpened);
        // The failed open left its error code as the context's handle, which is why -304 appears
        // as the first argument in the refusal.
        var refusal = Assert.Throws<InvalidOperationException>(() => sequencer.Open(context, 0, 256));
        Assert.Equal("seq.seq_sequencer_open(-304, 0, 256) = -202", refusal.Message);
        Assert.True(sequencer.IsStopped);
    }

    int Wait(double seconds)
    {
        now += seconds;
        return sequencer.Update();
    }
}
