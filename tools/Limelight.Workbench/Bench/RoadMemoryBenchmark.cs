using System.Diagnostics;
using System.Globalization;

namespace Limelight.Workbench;

/// <summary>
/// The peak memory of the real game along the main road, from the first start through a play to its result: .ci/road plays it in a
/// real window, with real input, and the game's process is watched from outside. It needs what .ci/road needs: xvfb-run, xdotool and
/// openbox.
/// </summary>
/// <remarks>
/// Three figures, since the resident size alone counts pages that are not the game's to give back. The private peak is the memory
/// that only the game holds (<c>RssAnon</c> and <c>RssShmem</c>: its heaps, stacks, pixels and sounds); the proportional share adds
/// its part of the mapped files that it shares with other programs; the resident size counts those files' pages whole, code and
/// metadata that the system keeps in its file cache whether or not the game maps them.
/// </remarks>
sealed class RoadMemoryBenchmark : IBenchmark
{
    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(10), pollEvery = TimeSpan.FromMilliseconds(100);

    public IEnumerable<(string Name, double Value)> Measure()
    {
        // The workbench lies in artifacts/bin/Limelight.Workbench/CONFIGURATION/ of the repository.
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var (repository, configuration) = (here.Parent!.Parent!.Parent!.Parent!.FullName, here.Name);
        using var pictures = new ScratchFolder();
        var start = new ProcessStartInfo("xvfb-run",
            ["-a", "-s", "-screen 0 1920x1080x24", ".ci/road", Path.Combine(repository, "artifacts", "bin"), configuration, pictures.Path])
        {
            WorkingDirectory = repository,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var road = Start(start);
        var (output, errors) = (road.StandardOutput.ReadToEndAsync(), road.StandardError.ReadToEndAsync());
        var clock = Stopwatch.StartNew();
        var peak = new Sample(0, 0, 0);
        int? game = null;
        while (!road.WaitForExit(pollEvery))
        {
            if (clock.Elapsed > timeLimit)
            {
                road.Kill(entireProcessTree: true);
                throw new DrivingException("The road did not reach its result in time.");
            }
            game ??= GameBelow(road.Id);
            if (game is { } id && SampleOf(id) is { } now)
                peak = new(Math.Max(peak.PrivateKb, now.PrivateKb), Math.Max(peak.PssKb, now.PssKb), Math.Max(peak.RssKb, now.RssKb));
        }
        if (road.ExitCode != 0)
            throw new DrivingException($"The road failed:\n{output.Result}{errors.Result}");
        if (peak.PrivateKb == 0)
            throw new DrivingException("The game's memory was never read along the road.");
        return [("roadPeakPrivateMb", peak.PrivateKb / 1024.0), ("roadPeakPssMb", peak.PssKb / 1024.0), ("roadPeakRssMb", peak.RssKb / 1024.0)];
    }

    // The game's memory at one moment, in kB, but for the resident size: that is its highest so far, which the system keeps.
    readonly record struct Sample(long PrivateKb, long PssKb, long RssKb);

    static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start) ?? throw new DrivingException("xvfb-run did not start.");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new DrivingException("The road needs xvfb-run, xdotool and openbox, as .ci/road does.");
        }
    }

    // The window-game process below the road's, once it has started.
    static int? GameBelow(int road)
    {
        var parents = new Dictionary<int, int>();
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), out var id) && Read(Path.Combine(folder, "stat")) is { } stat)
                parents[id] = int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1], CultureInfo.InvariantCulture);
        }
        foreach (var (id, _) in parents)
        {
            if (Descends(id, road, parents) && Read($"/proc/{id}/cmdline") is { } command && command.Contains("window-game"))
                return id;
        }
        return null;
    }

    // Null once the game has ended.
    static Sample? SampleOf(int game)
    {
        if (Read($"/proc/{game}/status") is not { } status || Read($"/proc/{game}/smaps_rollup") is not { } rollup)
            return null;
        return new(Kb(status, "RssAnon:") + Kb(status, "RssShmem:"), Kb(rollup, "Pss:"), Kb(status, "VmHWM:"));
    }

    // A field of /proc's "Name:   1234 kB" lines; 0 where it is missing.
    static long Kb(string lines, string name)
    {
        var line = lines.Split('\n').FirstOrDefault(text => text.StartsWith(name, StringComparison.Ordinal));
        return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }

    static bool Descends(int id, int ancestor, Dictionary<int, int> parents)
    {
        for (var steps = 0; steps < 32 && parents.TryGetValue(id, out var parent); steps++, id = parent)
        {
            if (parent == ancestor)
                return true;
        }
        return false;
    }

    // A process may end between listing and reading.
    static string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
