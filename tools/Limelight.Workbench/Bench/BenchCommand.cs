/*
 * Works in two modes that call each other through a child process. Without a class name, RunAll
 * starts this same command once per benchmark with --only; with one, Run measures that class in
 * the current process and prints its figures. The JSON line on standard output is the contract
 * between the two, and reports and failures go to standard error.
 */
using System.Text.Json;
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>Runs the benchmarks one after another and prints all their figures as one line of JSON.</summary>
sealed class BenchCommand : IWorkbenchCommand
{
    /// <summary>
    /// Applies to each child by itself, not to the whole run.
    /// </summary>
    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(10);

    public string Name => "bench";
    public string Usage => "[--only CLASS]\n      Prints the performance figures as one line of JSON.";

    public int Run(CommandLine line)
    {
        var only = line.Text("--only");
        line.RefuseRest();
        var benchmarks = Convention.Create<IBenchmark>();
        if (only is null)
            return RunAll(benchmarks);

        var benchmark = benchmarks.Find(known => known.GetType().Name == only) ?? throw new UsageException($"Unknown benchmark: {only}");
        Console.WriteLine(JsonSerializer.Serialize(benchmark.Measure()
            .ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 2))));
        return 0;
    }

    int RunAll(List<IBenchmark> benchmarks)
    {
        var figures = new Dictionary<string, double>();
        var exitCode = 0;
        foreach (var name in benchmarks.Select(benchmark => benchmark.GetType().Name))
        {
            var child = ChildProcess.Run([Name, "--only", name], timeLimit);
            // A benchmark that succeeds may still have written a report to its error stream, so
            // that is passed on.
            if (child.ExitCode == 0)
                Console.Error.Write(child.Errors);
            if (child.ExitCode != 0)
            {
                Console.Error.WriteLine($"{name} failed:\n{child.Errors}");
                exitCode = 1;
                continue;
            }
            // Just the last line is parsed, so a benchmark may print other lines before its
            // figures.
            foreach (var (figure, value) in JsonSerializer.Deserialize<Dictionary<string, double>>(child.Output.Trim().Split('\n')[^1])!)
                figures.Add(figure, value);
        }
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return exitCode;
    }
}
