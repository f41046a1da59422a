using System.Diagnostics;
using System.Globalization;

namespace Limelight.Workbench;

/// <summary>
/// The peak memory of the real game along the main road, from the first start through a play to its result: .ci/road plays it in a
/// real window, with real input, and the game's process is watched from outside. It needs what .ci/road needs: xvfb-run, xdotool and
/// openbox.
/// </summary>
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
        var peakKb = 0L;
        while (!road.WaitForExit(pollEvery))
        {
            if (clock.Elapsed > timeLimit)
            {
                road.Kill(entireProcessTree: true);
                throw new DrivingException("The road did not reach its result in time.");
            }
            peakKb = Math.Max(peakKb, PeakOfGame(road.Id));
        }
        if (road.ExitCode != 0)
            throw new DrivingException($"The road failed:\n{output.Result}{errors.Result}");
        return [("roadPeakRssMb", peakKb / 1024.0)];
    }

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

    // The highest resident size so far of the window-game process below the road's, in kB; 0 before it starts.
    static long PeakOfGame(int road)
    {
        var parents = new Dictionary<int, int>();
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), out var id) && Read(Path.Combine(folder, "stat")) is { } stat)
                parents[id] = int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1], CultureInfo.InvariantCulture);
        }
        var peak = 0L;
        foreach (var (id, _) in parents)
        {
            if (!Descends(id, road, parents) || Read($"/proc/{id}/cmdline") is not { } command || !command.Contains("window-game"))
                continue;
            var line = Read($"/proc/{id}/status")?.Split('\n').FirstOrDefault(text => text.StartsWith("VmHWM:", StringComparison.Ordinal));
            if (line is not null)
                peak = Math.Max(peak, long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture));
        }
        return peak;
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
