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

    /// <inheritdoc cref="Run(Action{GameDriver}[])"/>
    public static void Run(DriverOptions options, params Action<GameDriver>[] runs)
    {
        using var scratch = new ScratchFolder();
        foreach (var run in runs)
        {
            var order = new JourneyCommand.Order(PackedScript.Of(run), options);
            File.WriteAllText(Path.Combine(scratch.Path, JourneyCommand.OrderFile), JsonSerializer.Serialize(order));
            var child = ChildProcess.Run([JourneyCommand.CommandName, scratch.Path], timeLimit, host: run.Method.Module.Assembly);
            Console.Write(child.Output);
            if (child.ExitCode != 0)
                throw new DrivingException(child.Errors);
            options = options with
            {
                UtcNow = JsonSerializer.Deserialize<DateTime>(File.ReadAllText(Path.Combine(scratch.Path, JourneyCommand.EndFile))),
            };
        }
    }
}
