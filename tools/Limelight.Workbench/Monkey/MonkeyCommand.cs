using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// Plays the game at random from its first start: taps, drags, keys and Back, seeded, so that a finding can be seen again. It stops at the
/// first warning, error or exception that is logged, or at a screen that stays locked, and fails a run that saw fewer than half of the
/// game's scenes or of the kinds of popup that a player can open. It says which scenes and popups the run reached.
/// </summary>
sealed class MonkeyCommand : IWorkbenchCommand
{
    public string Name => "monkey";

    public string Usage => "--seed N --actions N [--faults] [--seasoned] [--log FILE]\n" +
        "      Acts at random from the first start. --faults also fails calls and downloads at random; the warnings and errors\n" +
        "      that they bring are expected then, and only exceptions, missing things and locked screens count. --log writes\n" +
        "      each action with the screen that it was taken on, how many actions each screen took, and the controls that\n" +
        "      it never tapped. --seasoned starts as a player with months of play behind them: every card, the special ones\n" +
        "      at the grade of their card detail, records, a last week in the league's top class, currencies and mail.";

    static void Reached(Monkey monkey)
    {
        Console.WriteLine($"  scenes {monkey.Scenes.Count} of {Monkey.AllScenes.Count}: {string.Join(", ", monkey.Scenes)}; " +
            $"missed {string.Join(", ", Monkey.AllScenes.Except(monkey.Scenes))}");
        var openable = monkey.Popups.Count(Monkey.OpenablePopups.Contains);
        Console.WriteLine($"  popups {monkey.Popups.Count} of {Monkey.AllPopups.Count}, {openable} of {Monkey.OpenablePopups.Count} that a player can " +
            $"open: {string.Join(", ", monkey.Popups)}; missed {string.Join(", ", Monkey.OpenablePopups.Except(monkey.Popups))}");
    }

    static void WriteVisits(Monkey monkey, TextWriter? log)
    {
        if (log is null)
            return;
        log.WriteLine();
        log.WriteLine("Actions on each screen:");
        foreach (var (screen, count) in monkey.Visits.OrderByDescending(pair => pair.Value))
            log.WriteLine($"{count,6} {screen}");
        log.WriteLine();
        log.WriteLine("Controls that each screen showed and the monkey never tapped there:");
        foreach (var (screen, kinds) in monkey.Untried.OrderBy(pair => pair.Screen, StringComparer.Ordinal))
            log.WriteLine($"  {screen}: {string.Join(", ", kinds)}");
    }

    public int Run(CommandLine line)
    {
        var seed = line.Number("--seed") ?? throw new UsageException("Give a --seed.");
        var actions = line.Number("--actions") ?? throw new UsageException("Give a number of --actions.");
        var faults = line.Flag("--faults");
        var seasoned = line.Flag("--seasoned");
        using var log = line.Text("--log") is { } path ? new StreamWriter(path) { AutoFlush = true } : null;
        line.RefuseRest();

        using var game = new GameDriver(new DriverOptions { Seed = seed });
        var monkey = new Monkey(game, seed, faults) { Trace = log, Seasoned = seasoned };
        try
        {
            monkey.Act(actions);
            game.Problems.Verify();
            if (monkey.Scenes.Count * 2 < Monkey.AllScenes.Count)
                throw new DrivingException($"The run reached only {monkey.Scenes.Count} of the game's {Monkey.AllScenes.Count} scenes. " +
                    $"It missed {string.Join(", ", Monkey.AllScenes.Except(monkey.Scenes))}.");
            // A curious run opens about half of the kinds of popup that a player can open, a little more or less by its seed; under two
            // fifths means that it got stuck somewhere.
            var openable = monkey.Popups.Count(Monkey.OpenablePopups.Contains);
            if (openable * 5 < Monkey.OpenablePopups.Count * 2)
                throw new DrivingException($"The run opened only {openable} of the {Monkey.OpenablePopups.Count} kinds of popup that a player " +
                    "can open.");
        }
        catch (DrivingException finding)
        {
            Console.Error.WriteLine($"seed {seed}, action {monkey.Done}: {finding.Message}");
            Console.Error.WriteLine($"The last actions: {string.Join(", ", monkey.Log.TakeLast(12))}");
            var stem = Path.Combine(FaultRoadCommand.EvidenceFolder, $"monkey-{seed}{(faults ? "-faults" : "")}{(seasoned ? "-seasoned" : "")}");
            Directory.CreateDirectory(FaultRoadCommand.EvidenceFolder);
            game.Screenshot($"{stem}.png");
            File.WriteAllLines($"{stem}.log", game.Problems.Lines);
            Console.Error.WriteLine($"Picture and log: {stem}.png, .log");
            Reached(monkey);
            return 1;
        }
        finally
        {
            WriteVisits(monkey, log);
        }
        Console.WriteLine($"seed {seed}: {actions} actions, {monkey.Faults} faults, {monkey.Restarts} restarts, " +
            $"{monkey.Days} days come back on, nothing found");
        Reached(monkey);
        return 0;
    }
}
