using System.Diagnostics;
using System.Globalization;
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// Starts a bare SDL window and the game's own window, each in a fresh process, by turns, and prints how soon after its start each
/// showed its first frame: the bare one its cleared frame, the game its backdrop, or its entry scene where that was ready as soon
/// as the window; and how soon the game's entry scene showed. Both keep the shaders that the graphics driver compiles in a folder of
/// their own, as the game does in its data folder: fresh for a first start, or with `--returning` kept from one start to the next, so
/// that both start as a returning player's game would. It measures and never judges.
/// </summary>
sealed class WindowStartCommand : IWorkbenchCommand
{
    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(2);

    public string Name => "window-start";
    public string Usage => "[--times N] [--returning]\n      Prints how soon a bare window and the game's window show their first frames.";

    public int Run(CommandLine line)
    {
        var (bare, game, isReturning) = (line.Flag("--bare"), line.Flag("--game"), line.Flag("--returning"));
        var since = line.Text("--since");
        var folder = line.Text("--data-dir");
        var times = line.Number("--times") ?? 5;
        line.RefuseRest();
        if (since is not null)
        {
            var start = long.Parse(since, CultureInfo.InvariantCulture);
            using var scratch = folder is null ? new ScratchFolder() : null;
            if (bare)
                BareWindow.ShowOneFrame("Bare", Compositor.Background, () => Report(start), folder ?? scratch!.Path);
            else if (game)
                ShowGame(start, folder ?? scratch!.Path);
            return 0;
        }

        using var bareFolder = isReturning ? new ScratchFolder() : null;
        using var gameFolder = isReturning ? new ScratchFolder() : null;
        if (isReturning)
        {
            Measure("--bare", bareFolder);
            Measure("--game", gameFolder);
        }
        var (bareTimes, gameTimes, entryTimes) = (new List<double>(), new List<double>(), new List<double>());
        for (var i = 0; i < times; i++)
        {
            bareTimes.Add(Measure("--bare", bareFolder)[Shown]);
            var started = Measure("--game", gameFolder);
            gameTimes.Add(started[Shown]);
            entryTimes.Add(started[Entry]);
        }
        var (bareMs, gameMs, entryMs) = (Median(bareTimes), Median(gameTimes), Median(entryTimes));
        Console.WriteLine(FormattableString.Invariant(
            $"first frame, the median of {times}: bare window {bareMs:0} ms ({Spread(bareTimes)}), game {gameMs:0} ms ({Spread(gameTimes)}), {gameMs / bareMs:0.00} times the bare window's"));
        Console.WriteLine(FormattableString.Invariant(
            $"the entry scene's first frame: {entryMs:0} ms ({Spread(entryTimes)}), {entryMs / bareMs:0.00} times the bare window's first frame"));
        return 0;
    }

    const string Shown = "shown", Entry = "entry";

    // The child's lines "shown MS" and, for the game, "entry MS".
    Dictionary<string, double> Measure(string which, ScratchFolder? folder)
    {
        string[] kept = folder is null ? [] : ["--data-dir", folder.Path];
        var child = ChildProcess.Run([Name, which, .. kept, "--since", Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture)],
            timeLimit);
        var times = child.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' '))
            .Where(words => words is [Shown or Entry, _])
            .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));
        if (child.ExitCode != 0 || !times.ContainsKey(Shown) || (which == "--game" && !times.ContainsKey(Entry)))
            throw new DrivingException($"The {which[2..]} window showed no frame:\n{child.Errors}");
        return times;
    }

    // The stopwatch's clock is the system's monotonic one, which parent and child share.
    static void Report(long start, string what = Shown) =>
        Console.WriteLine(FormattableString.Invariant($"{what} {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0}"));

    static void ShowGame(long start, string folder)
    {
        using var launching = new BackgroundLaunch(new LaunchOptions { DataDirectory = folder });
        using var window = new WindowHost("Limelight", firstShown: () => Report(start), firstFrames: Launch.FirstFrames,
            videoStarted: launching.Wait);
        window.FrameShown += launching.Launch.StartServer;
        window.FrameShown += () =>
        {
            if (SceneControl.SceneId != SCENE_TYPE.Entry || SceneControl.IsSceneChanging || Runtime.IsQuitRequested)
                return;
            Report(start, Entry);
            Runtime.Quit();
        };
        window.Run();
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    static string Spread(List<double> values) => FormattableString.Invariant($"{values.Min():0}–{values.Max():0}");
}
