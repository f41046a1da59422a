using System.Text.Json;

namespace Limelight.Workbench;

/// <summary>
/// A second player: a game in a process of its own, with its own files, against the local server of the game that started it, playing
/// a script of its own. Both keep one pace, so that they keep one time. Its failure fails the first game's next frame.
/// </summary>
public sealed class SecondGame : IDisposable
{
    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(5);

    readonly ScratchFolder scratch = new();
    readonly GameDriver first;
    readonly ChildProcess.Running child;
    readonly string title;
    bool isFinished;

    internal SecondGame(GameDriver first, Action<GameDriver> script, double pace)
    {
        this.first = first;
        string shared = Path.Combine(scratch.Path, "pace");
        var options = first.Options with
        {
            Manifest = first.Server.ManifestAddress,
            UtcNow = Clock.UtcNow,
            Seed = first.Options.Seed + 1,
            Pace = pace,
            SharedPace = shared,
        };
        var packed = PackedScript.Of(script);
        // Its evidence lies beside the first game's.
        var order = new JourneyCommand.Order(packed with { Title = packed.Title + ".SecondGame" }, options);
        title = order.Script.Title;
        File.WriteAllText(Path.Combine(scratch.Path, JourneyCommand.OrderFile), JsonSerializer.Serialize(order));
        first.Problems.Note($"> start a second game: {title}");
        first.KeepPace(pace);
        // Until the second game has heard the server's time, the first waits for it.
        first.KeepTimeWith(new SharedPace(shared, slot: 0, otherIsThere: () => !HasEnded));
        child = ChildProcess.Start([JourneyCommand.CommandName, scratch.Path], host: script.Method.Module.Assembly);
        first.Stepped += ThrowIfFailed;
    }

    public bool HasEnded => child.HasExited;

    /// <summary>Lets the first game's frames run until the second script has ended, so that the server keeps its time meanwhile.</summary>
    public void Finish(GameDriver first, double seconds = ScreenDriver.Patience)
    {
        first.WaitUntil(() => child.HasExited, seconds, $"the second game's {title}");
        first.Stepped -= ThrowIfFailed;
        ThrowIfFailed();
    }

    public void Dispose()
    {
        first.KeepTimeWith(null);
        child.Dispose();
        scratch.Dispose();
    }

    void ThrowIfFailed()
    {
        if (isFinished || !child.HasExited)
            return;
        isFinished = true;
        var result = child.Finish(TimeSpan.Zero);
        if (result.ExitCode != 0)
            throw new DrivingException($"The second game failed:\n{result.Errors}");
    }
}
