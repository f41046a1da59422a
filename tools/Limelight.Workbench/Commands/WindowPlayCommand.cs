using System.Diagnostics;
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// Plays the densest sample chart by keys in a real window and prints how steadily the frames came, so that the frame rate on this
/// machine's renderer can be read off. It measures and never judges: what is fast enough is for the reader to say.
/// </summary>
sealed class WindowPlayCommand : IWorkbenchCommand
{
    // A frame that takes half as long again as it should has been seen as a stutter.
    const double LateFactor = 1.5;

    public string Name => "window-play";
    public string Usage => "[--seconds N]\n      Plays the densest chart by keys in a real window and prints its frame rate.";

    public int Run(CommandLine line)
    {
        var seconds = line.Number("--seconds") ?? 20;
        line.RefuseRest();
        using var problems = new ProblemLog();
        using var window = new WindowHost("Play", (Screen.DesignWidth, Screen.DesignHeight));
        using var data = new SampleData();
        using var play = new SamplePlay();
        for (var grade = 0; grade < 5; grade++)
            play.AddCard(grade, level: 5, score: 20);
        var view = play.Start(SamplePlay.DensestChart);
        var player = new KeyPlayer(view);

        var intervals = new List<double>();
        var clock = Stopwatch.StartNew();
        var (last, firstCpu, lastCpu) = (0.0, TimeSpan.Zero, TimeSpan.Zero);
        window.FrameShown += () =>
        {
            player.Act();
            if (view.State != IngameView.STATE.Running)
                return;
            var now = clock.Elapsed.TotalSeconds;
            if (last > 0)
                intervals.Add(now - last);
            else
                firstCpu = CpuTime();
            last = now;
            if (intervals.Sum() >= seconds || view.Sequencer is { IsPlaying: false })
            {
                lastCpu = CpuTime();
                Runtime.Quit();
            }
        };
        window.Run();
        problems.Verify();

        if (intervals.Count == 0)
            throw new DrivingException("The play never ran.");
        var period = 1 / (Device.TargetFrameRate > 0 ? Device.TargetFrameRate : 60.0);
        var (total, late) = (intervals.Sum(), intervals.Count(interval => interval > LateFactor * period));
        var cores = (lastCpu - firstCpu).TotalSeconds / total;
        Console.WriteLine(FormattableString.Invariant(
            $"{intervals.Count} frames in {total:0.0} s: {intervals.Count / total:0.0} frames a second, {late} late, {cores:0.00} cores busy, drawn by {window.RendererName}"));
        return 0;
    }

    // The whole process's, since the renderer may rasterise on threads of its own.
    static TimeSpan CpuTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

}
