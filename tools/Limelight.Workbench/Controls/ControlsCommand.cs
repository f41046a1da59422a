using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// Presses every visible control of every screen that a gallery sample opens through the game, and fails on one after which
/// nothing changed. Each screen is swept in a process of its own, and again from the next control whenever a press has led away.
/// </summary>
sealed class ControlsCommand : IWorkbenchCommand
{
    const string ShotOption = "--shot", FromOption = "--from";

    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(5);

    public string Name => "controls";

    public string Usage => """
        [--only PART,PART] [--jobs N]
              Presses every visible control of the screens that the gallery's samples open in the game. Fails on a control after
              which no scene, popup, text, picture, sound or server call changed, unless it leads to a screen still to come.
        """;

    public int Run(CommandLine line)
    {
        if (line.Text(ShotOption) is { } name)
        {
            var from = line.Number(FromOption) ?? 0;
            line.RefuseRest();
            return Sweep.Run(Screens().Single(shot => shot.Name == name), from);
        }
        var only = line.Text("--only")?.Split(',');
        var jobs = line.Number("--jobs") ?? Math.Max(1, Environment.ProcessorCount / 2);
        line.RefuseRest();
        var screens = Screens().Where(shot => only?.Any(part => shot.Name.Contains(part, StringComparison.OrdinalIgnoreCase)) != false)
            .ToList();
        if (screens.Count == 0)
            throw new UsageException("No screen has such a name.");

        // Whole scenes hold the most controls, so they start first; each screen's lines come as soon as it is swept.
        var reports = new Report[screens.Count];
        var order = Enumerable.Range(0, screens.Count)
            .OrderBy(i => screens[i].Template.StartsWith("Scenes/", StringComparison.Ordinal) ? 0 : 1).ToList();
        Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
            {
                reports[i] = SweepInChildren(screens[i]);
                lock (reports)
                    Console.Write(reports[i].Output);
            });
        var silent = reports.Sum(report => report.Silent);
        var faults = reports.Sum(report => report.Faults);
        Console.WriteLine($"{screens.Count} screens, {reports.Sum(report => report.Pressed)} controls pressed: {silent} silent, " +
            $"{reports.Sum(report => report.Declared)} leading to screens still to come, {faults} faults");
        return silent + faults == 0 ? 0 : 1;
    }

    /// <summary>The samples that open their screen through the game itself, with the data that a player would have there.</summary>
    static IEnumerable<Shot> Screens() => Shot.FindAll().Where(shot => shot is { OpensItself: true } && shot.Needs == typeof(WithGame));

    sealed record Report(string Output, int Pressed, int Silent, int Declared, int Faults);

    Report SweepInChildren(Shot shot)
    {
        var output = new System.Text.StringBuilder();
        var (pressed, silent, declared, faults) = (0, 0, 0, 0);
        for (int? from = 0; from is { } start;)
        {
            var child = ChildProcess.Run([Name, ShotOption, shot.Name, FromOption, start.ToString(CultureInfo.InvariantCulture)],
                timeLimit);
            var before = faults;
            from = null;
            foreach (var row in child.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                var (verdict, rest) = (row.Split(' ', 2)[0], row.Split(' ', 2).ElementAtOrDefault(1) ?? "");
                switch (verdict)
                {
                    case Sweep.Next:
                        from = int.Parse(rest, CultureInfo.InvariantCulture);
                        continue;
                    case Sweep.Silent:
                        silent++;
                        break;
                    case Sweep.Declared:
                        declared++;
                        break;
                    case Sweep.Fault:
                        faults++;
                        break;
                }
                pressed += verdict is Sweep.Answered or Sweep.Silent or Sweep.Declared ? 1 : 0;
                if (verdict is not Sweep.Answered)
                    output.AppendLine($"{shot.Name}: {row}");
            }
            if (child.ExitCode != 0 && faults == before)
            {
                faults++;
                output.AppendLine($"{shot.Name}: FAULT the sweep stopped: {child.Errors.Trim()}");
            }
        }
        return new(output.ToString(), pressed, silent, declared, faults);
    }

    /// <summary>One screen, swept in this process from one of its controls on.</summary>
    sealed class Sweep(GameDriver game, Shot shot)
    {
        public const string Answered = "ANSWERED", Silent = "SILENT", Declared = "TO-COME", Fault = "FAULT", Next = "NEXT";

        // Long enough for a tween, a fade or a call and its answer; a popup scales in over 0.15 s.
        const double Settle = 1.5;

        public static int Run(Shot shot, int from)
        {
            using var game = new GameDriver();
            var sweep = new Sweep(game, shot);
            try
            {
                sweep.Open();
                return sweep.PressFrom(from);
            }
            catch (DrivingException failure)
            {
                Console.WriteLine($"{Fault} the screen did not open: {failure.Message.Split('\n')[0]}");
                return 1;
            }
        }

        void Open()
        {
            foreach (var allowed in shot.Allows)
                game.Problems.Allow(allowed);
            shot.Sample!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [game], null);
            game.Host.StepSeconds(Math.Max(shot.Seconds, Settle));
        }

        int PressFrom(int from)
        {
            var controls = Controls();
            for (var i = from; i < controls.Count; i++)
            {
                var (path, control) = controls[i];
                if (ToCome.Leads(shot.Name, path) is { } screen)
                {
                    Console.WriteLine($"{Declared} {path}: {screen}");
                    continue;
                }
                if (!control.IsAlive() || Hittable(control) is not { } point)
                    continue;
                var before = Look.Now(game);
                try
                {
                    game.Problems.Note($"> sweep {path}");
                    game.TapAt(point);
                    game.Wait(Settle);
                }
                catch (DrivingException failure)
                {
                    Console.WriteLine($"{Fault} {path}: {failure.Message.Split('\n')[0]}");
                    Console.WriteLine($"{Next} {i + 1}");
                    return 0;
                }
                var after = Look.Now(game);
                if (after.Equals(before))
                {
                    Console.WriteLine($"{Silent} {path}");
                    continue;
                }
                Console.WriteLine($"{Answered} {path}: {before.Difference(after)}");
                if (!Returned(before))
                {
                    Console.WriteLine($"{Next} {i + 1}");
                    return 0;
                }
            }
            return 0;
        }

        // A popup that a press opened goes again with Back; anything else leaves the screen for good, and a fresh start sweeps on.
        bool Returned(Look before)
        {
            if (Look.Now(game).Scene != before.Scene)
                return false;
            try
            {
                game.Back();
                game.Wait(Settle);
            }
            catch (DrivingException)
            {
                return false;
            }
            return Look.Now(game).Controls.SequenceEqual(before.Controls);
        }

        // A control that draws nothing, such as a screen's background that only answers in a mode, is no control that a player sees;
        // nor is the chosen one of a set of tabs, which answers nothing by being chosen again.
        List<(string Path, Transform Control)> Controls() =>
        [
            .. game.Hittable.Where(hit => IsDrawn(hit.Control) && !IsChosen(hit.Control)).Select(hit => (Look.PathOf(hit.Control), hit.Control))
                .DistinctBy(control => control.Item1),
        ];

        static bool IsChosen(Transform control) =>
            control.GetComponent<Toggle>() is { IsOn: true, Group: not null }
            || (control.Find("On") is { SceneObject.ActiveSelf: true } && control.Find("Off") is { SceneObject.ActiveSelf: false });

        static bool IsDrawn(Transform control) =>
            control.SceneObject.GetComponentsInChildren<Graphic>().Any(graphic => graphic.Enabled && graphic.Color.A >= VisibleAlpha);

        const float VisibleAlpha = 0.05f;

        Vector2? Hittable(Transform control) => game.Hittable.FirstOrDefault(hit => hit.Control == control) is { Control: not null } hit
            ? hit.Point : null;
    }
}
