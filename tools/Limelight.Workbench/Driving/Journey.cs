using System.Text.Json;

namespace Limelight.Workbench;

/// <summary>
/// Runs a test against the whole game, in a fresh data folder and a process of its own. The script travels to that process with a copy of
/// the plain values that it captures, such as a theory's arguments; nothing travels back, so assert inside the script.
/// </summary>
public static class Journey
{
    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(5);

    /// <summary>Where a failed journey leaves its log and its last picture.</summary>
    public static string EvidenceFolder => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "journeys"));

    /// <param name="runs">Each further script finds the game newly started, in a new process, on what the one before left.</param>
    public static void Run(params Action<GameDriver>[] runs) => Run(new DriverOptions(), runs);

    /// <summary>Runs the first script, then <paramref name="between"/> on the data folder that it left, as a player's machine might, then the second.</summary>
    /// <param name="between">Runs in the test's own process while no game runs, with the data folder's path.</param>
    public static void Run(Action<GameDriver> first, Action<string> between, Action<GameDriver> second)
    {
        using var scratch = new ScratchFolder();
        var options = Run(scratch, new DriverOptions(), first);
        between(Path.Combine(scratch.Path, JourneyCommand.DataFolderName));
        Run(scratch, options, second);
    }

    /// <inheritdoc cref="Run(Action{GameDriver}[])"/>
    public static void Run(DriverOptions options, params Action<GameDriver>[] runs)
    {
        using var scratch = new ScratchFolder();
        foreach (var run in runs)
            options = Run(scratch, options, run);
    }

    // Returns the options for a run that follows, which starts when this one ended.
    static DriverOptions Run(ScratchFolder scratch, DriverOptions options, Action<GameDriver> run)
    {
        var order = new JourneyCommand.Order(PackedScript.Of(run), options);
        File.WriteAllText(Path.Combine(scratch.Path, JourneyCommand.OrderFile), JsonSerializer.Serialize(order));
        var child = ChildProcess.Run([JourneyCommand.CommandName, scratch.Path], timeLimit, host: run.Method.Module.Assembly);
        Console.Write(child.Output);
        if (child.ExitCode != 0)
            throw new DrivingException(child.Errors);
        return options with
        {
            UtcNow = JsonSerializer.Deserialize<DateTime>(File.ReadAllText(Path.Combine(scratch.Path, JourneyCommand.EndFile))),
        };
    }
}
