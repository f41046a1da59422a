/*
 * Plays one journey script in a process of its own. It reads the order that Journey wrote into the
 * folder, rebuilds the script and runs it on a GameDriver over the data subfolder. The exit code
 * is the verdict: after 0 the parent reads the end time as the next run's UtcNow, after 1 it
 * throws with the error stream's text.
 */
using System.Text.Json;
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>The far end of <see cref="Journey"/>: plays the script that it finds in a folder.</summary>
sealed class JourneyCommand : IWorkbenchCommand
{
    public const string CommandName = "journey", OrderFile = "order.json", EndFile = "ended-at.json", DataFolderName = "data";

    const int LogTail = 25;

    public sealed record Order(PackedScript Script, DriverOptions Options);

    public string Name => CommandName;
    public string? Usage => null;

    public int Run(CommandLine line)
    {
        var folder = line.Operand("The folder");
        var (script, options) = JsonSerializer.Deserialize<Order>(File.ReadAllText(Path.Combine(folder, OrderFile)))!;
        using var game = new GameDriver(options, Path.Combine(folder, DataFolderName));
        try
        {
            script.Unpack()(game);
            // Inside the try, so that an unexpected warning, or an expected one that never came,
            // fails the run as a throw does.
            game.Problems.Verify();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            LeaveEvidence(game, Path.Combine(Journey.EvidenceFolder, script.Title));
            return 1;
        }

        // The next run must not find the server's clock turned back.
        var endedAt = game.HasServer ? DateTime.UnixEpoch.AddMilliseconds(game.Server.Clock.NowMs) : Clock.UtcNow;
        File.WriteAllText(Path.Combine(folder, EndFile), JsonSerializer.Serialize(endedAt));
        return 0;
    }

    /// <summary>
    /// Called before Run returns, as its using then disposes the game that the picture is taken
    /// from.
    /// </summary>
    static void LeaveEvidence(GameDriver game, string stem)
    {
        game.Screenshot($"{stem}.png");
        File.WriteAllLines($"{stem}.log", game.Problems.Lines);
        Console.Error.WriteLine($"\nThe log ends:\n{string.Join('\n', game.Problems.Lines.TakeLast(LogTail))}");
        Console.Error.WriteLine($"\nPicture and log: {stem}.png, .log");
    }
}
