/*
 * Plays the densest chart with a KeyPlayer until the fever reaches its last level, then measures a
 * fixed number of frames. RunFrame is shared by the warm-up and the measured loop, and hands back
 * the batcher from which draw calls and filled area are read. The figures count only if the fever
 * and the song have lasted to the end, which is checked after the loop.
 */
using System.Diagnostics;

namespace Limelight.Workbench;

/// <summary>
/// What a frame of play costs, updated and batched but not rasterised: on the densest chart, in full fever, with the song playing.
/// </summary>
sealed class PlayBenchmark : IBenchmark
{
    const int Frames = 2400;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var driver = new ScreenDriver();
        using var data = new SampleData();
        using var play = new SamplePlay();
        for (var grade = 0; grade < 5; grade++)
            play.AddCard(grade, level: 5, score: 20);
        var view = play.Start(SamplePlay.DensestChart);
        driver.WaitUntil(() => view.State == IngameView.STATE.Running);

        // The climb through the fever levels is the warm-up.
        var player = new KeyPlayer(view);
        // Also ends when the song stops, so a play that never reaches the last level fails the
        // later check rather than looping forever.
        while (IngameView.CurrentFeverState < IngameView.FEVER.FeverFinal && view.Sequencer!.IsPlaying)
            RunFrame();

        // Allocated before the byte counter is read, so the array itself is not charged to the
        // frames.
        var times = new double[Frames];
        var (fillSum, fillMax) = (0.0, 0.0);
        var (drawCalls, collections, bytes) = (0, GC.CollectionCount(0), GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            var batcher = RunFrame();
            // Taken before the fill is computed, which keeps that work out of the frame's time.
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            drawCalls = Math.Max(drawCalls, batcher.DrawCalls);
            // Filled area in whole screens: pixels covered twice over the full screen give 2.
            var screens = batcher.FilledPixels(new(0, 0, Screen.Width, Screen.Height)) / (Screen.Width * Screen.Height);
            (fillSum, fillMax) = (fillSum + screens, Math.Max(fillMax, screens));
        }
        (collections, bytes) = (GC.CollectionCount(0) - collections, GC.GetAllocatedBytesForCurrentThread() - bytes);

        driver.Problems.ThrowIfAny();
        if (IngameView.CurrentFeverState != IngameView.FEVER.FeverFinal
            || MiniAudioCS.GetState(view.AudioHandle) != MiniAudioCS.MINA_STATE_PLAYING)
            throw new DrivingException("The measured play was not in full fever with its song playing.");
        // Sorted ascending for the percentile: index 2400 * 99 / 100 = 2376 leaves 23 frames after
        // it. Bytes per frame are rounded up, so even one allocated byte in the run reports 1, not
        // 0.
        Array.Sort(times);
        return
        [
            ("playFrameBytes", Math.Ceiling((double)bytes / Frames)), ("playCollections", collections),
            ("playFrameMsP99", times[Frames * 99 / 100]), ("playDrawCalls", drawCalls),
            ("playFillScreens", fillSum / Frames), ("playFillScreensMax", fillMax),
        ];

        Batcher RunFrame()
        {
            player.Act();
            driver.Host.Step();
            return driver.Host.Draw();
        }
    }

}
