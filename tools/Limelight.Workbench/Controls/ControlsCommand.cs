using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// Presses every visible control of every screen that a gallery sample opens through the game, and of each kind of screen that those
/// presses lead to, and fails on one after which nothing changed. Each screen is swept in a process of its own, and again from the next
/// control whenever a press has led away.
/// </summary>
sealed partial class ControlsCommand : IWorkbenchCommand
{
    const string ShotOption = "--shot", FromOption = "--from", KnownOption = "--known", EveryRowOption = "--every-row",
        TapsOption = "--taps";

    // Between the paths of the taps that lead from a sample's screen to another: no object's name holds it.
    const char TapSeparator = '|';

    // How many taps away from a sample's screen the sweep goes on to the screens that they reach.
    const int MostTapsAway = 3;

    bool everyRow;

    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(5);

    public string Name => "controls";

    public string Usage => """
        [--only PART,PART] [--jobs N] [--times] [--every-row]
              Presses every visible control of the screens that the gallery's samples open in the game, and of the screens that
              their presses lead to. Fails on a control after
              which no scene, popup, text, picture or server call changed, unless Controls/SilentControls.cs says why it can't
              answer here. --times prints each screen's starts and presses; --every-row presses every row of a list.
        """;

    public int Run(CommandLine line)
    {
        if (line.Text(ShotOption) is { } name)
        {
            var from = line.Number(FromOption) ?? 0;
            var known = line.Text(KnownOption) is { } file ? File.ReadAllLines(file).ToHashSet() : [];
            var taps = line.Text(TapsOption)?.Split(TapSeparator) ?? [];
            var everyRow = line.Flag(EveryRowOption);
            line.RefuseRest();
            return Sweep.Run(Samples().Single(shot => shot.Name == name), taps, from, known, everyRow);
        }
        var only = line.Text("--only")?.Split(',');
        var jobs = line.Number("--jobs") ?? Math.Max(1, Environment.ProcessorCount / 2);
        var times = line.Flag("--times");
        everyRow = line.Flag(EveryRowOption);
        line.RefuseRest();
        var samples = Samples().Where(shot => only?.Any(part => shot.Name.Contains(part, StringComparison.OrdinalIgnoreCase)) != false)
            .ToList();
        if (samples.Count == 0)
            throw new UsageException("No screen has such a name.");

        // Every state of one screen shows mostly the same controls: the first sample of a template presses them all, and the others
        // then only those that look different in their state. Templates with the most samples and whole scenes go first. A screen that
        // a press reaches and that no sample opens, such as a player's profile from a row of a ranking, is swept too, once for each
        // kind, after the samples: by then most of the kinds that the samples open are known, and are not swept twice.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var reports = new ConcurrentBag<Report>();
        using var scratch = new ScratchFolder();
        var groups = samples.GroupBy(shot => shot.Template)
            .OrderByDescending(group => group.Count()).ThenBy(group => group.Key.StartsWith("Scenes/", StringComparison.Ordinal) ? 0 : 1)
            .ToList();
        var queue = new Queue<(Screen Screen, string? Known)>(groups.Select(group => (new Screen(group.First(), [], null), (string?)null)));
        var reached = new Queue<Screen>();
        HashSet<string> swept = [], claimed = [], pressedKeys = [];
        var running = 0;
        var workers = Enumerable.Range(0, jobs).Select(_ => Task.Run(() =>
        {
            while (true)
            {
                (Screen Screen, string? Known) job;
                lock (queue)
                {
                    while (!TryTake(out job))
                    {
                        if (running == 0)
                        {
                            Monitor.PulseAll(queue);
                            return;
                        }
                        Monitor.Wait(queue);
                    }
                    running++;
                }
                var report = SweepInChildren(job.Screen, job.Known, times);
                reports.Add(report);
                lock (queue)
                {
                    Console.Write(report.Output);
                    swept.UnionWith(report.Homes);
                    pressedKeys.UnionWith(report.Keys);
                    foreach (var screen in report.Reached.Where(screen => !swept.Contains(screen.Kind!) && claimed.Add(screen.Kind!)))
                        reached.Enqueue(screen);
                    if (job.Known is null && job.Screen.Taps.Length == 0
                        && groups.First(group => group.Key == job.Screen.Shot.Template).Skip(1).ToList() is { Count: > 0 } rest)
                    {
                        var file = Path.Combine(scratch.Path, $"{reports.Count}.keys");
                        File.WriteAllLines(file, report.Keys);
                        foreach (var other in rest)
                            queue.Enqueue((new Screen(other, [], null), file));
                    }
                    running--;
                    Monitor.PulseAll(queue);
                }
            }
        })).ToArray();
        Task.WaitAll(workers);

        // Also under the lock: the samples go first, and a kind that one of them has swept already is not swept again.
        bool TryTake(out (Screen, string?) job)
        {
            if (queue.TryDequeue(out job))
                return true;
            while (reached.TryDequeue(out var screen))
            {
                if (swept.Add(screen.Kind!))
                {
                    // What other screens pressed already, such as the top bar's counters, the screen that a press reached leaves out.
                    var file = Path.Combine(scratch.Path, $"reached-{swept.Count}.keys");
                    File.WriteAllLines(file, pressedKeys);
                    job = (screen, file);
                    return true;
                }
            }
            return false;
        }

        var silent = reports.Sum(report => report.Silent);
        var faults = reports.Sum(report => report.Faults);
        Console.WriteLine($"{reports.Count} screens in {reports.Sum(report => report.Starts)} starts, " +
            $"{reports.Sum(report => report.Pressed)} controls pressed ({reports.Sum(report => report.Alike)} more like them left out): " +
            $"{silent} silent, {reports.Sum(report => report.Declared)} that can't answer here, {faults} faults, " +
            $"in {clock.Elapsed.TotalSeconds:0} s");
        return silent + faults == 0 ? 0 : 1;
    }

    /// <summary>The samples that open their screen through the game itself, with the data that a player would have there.</summary>
    static IEnumerable<Shot> Samples() => Shot.FindAll().Where(shot => shot is { OpensItself: true } && shot.Needs == typeof(WithGame));

    /// <summary>
    /// A screen to sweep: the one that a sample opens, or one that the taps lead to from there. Its kind is the popup on top, or the
    /// scene, as the monkey tells screens apart.
    /// </summary>
    sealed record Screen(Shot Shot, string[] Taps, string? Kind)
    {
        public string Name => Kind is null ? Shot.Name : $"{Shot.Name} > {Kind}";
    }

    sealed record Report(string Output, int Starts, int Pressed, int Alike, int Silent, int Declared, int Faults, List<string> Keys,
        List<string> Homes, List<Screen> Reached);

    /// <param name="known">A file of the likenesses of the controls that another state of the same screen pressed already.</param>
    Report SweepInChildren(Screen screen, string? known, bool times)
    {
        var output = new System.Text.StringBuilder();
        var (starts, pressed, alike, silent, declared, faults) = (1, 0, 0, 0, 0, 0);
        List<string> keys = [], homes = [];
        List<Screen> reached = [];
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (int? from = 0; from is { } start;)
        {
            string[] knownArguments = known is null ? [] : [KnownOption, known], rowArguments = everyRow ? [EveryRowOption] : [],
                tapArguments = screen.Taps.Length == 0 ? [] : [TapsOption, string.Join(TapSeparator, screen.Taps)];
            var child = ChildProcess.Run(
                [Name, ShotOption, screen.Shot.Name, FromOption, start.ToString(CultureInfo.InvariantCulture), .. tapArguments,
                    .. knownArguments, .. rowArguments],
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
                        starts++;
                        continue;
                    case Sweep.Alike:
                        alike += int.Parse(rest, CultureInfo.InvariantCulture);
                        continue;
                    case Sweep.Key:
                        keys.Add(rest);
                        continue;
                    case Sweep.Home:
                        homes.Add(rest);
                        continue;
                    case Sweep.Reached:
                        var (kind, taps) = (rest.Split(' ', 2)[0], rest.Split(' ', 2)[1]);
                        reached.Add(new(screen.Shot, taps.Split(TapSeparator), kind));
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
                    output.AppendLine($"{screen.Name}: {row}");
            }
            if (child.ExitCode != 0 && faults == before)
            {
                faults++;
                output.AppendLine($"{screen.Name}: FAULT the sweep stopped: {child.Errors.Trim()}");
            }
        }
        if (times)
            output.AppendLine($"{screen.Name}: {starts} starts, {pressed} pressed, {clock.Elapsed.TotalSeconds:0.0} s");
        return new(output.ToString(), starts, pressed, alike, silent, declared, faults, keys, homes, reached);
    }

    /// <summary>One screen, swept in this process from one of its controls on.</summary>
    sealed partial class Sweep(GameDriver game, Shot shot, string[] taps)
    {
        public const string Answered = "ANSWERED", Silent = "SILENT", Declared = "CANT", Fault = "FAULT", Next = "NEXT", Alike = "ALIKE",
            Key = "KEY", Home = "HOME", Reached = "REACHED";

        // Long enough for a tween, a fade or a call and its answer; a popup scales in over 0.15 s.
        const double Settle = 1.5;

        // Once something has changed, what started it (a popup that scales in, a list that fills) has this long to finish.
        const double Finish = 0.5;

        // How often a waiting sweep looks at the screen.
        const int FramesBetweenLooks = 6;

        // Rows of a list that look alike answer alike: the first few of them stand for the rest.
        const int AlikePressed = 3;

        // Choosing again one of those that were chosen before a press takes so many tries at most.
        const int SiblingsTried = 5;

        // A press that led to another screen is undone by Back, as a player would go back, at most this many times.
        const int BacksTried = 4;

        HashSet<string> known = [];
        int alikePressed = AlikePressed;
        string[] ahead = [];
        List<string> way = [];
        Look home = null!;
        string[] chosen = [];
        Look.Drift drift = Look.Drift.None;
        string homeKind = "";

        public static int Run(Shot shot, string[] taps, int from, HashSet<string> known, bool everyRow)
        {
            using var game = new GameDriver();
            var sweep = new Sweep(game, shot, taps) { known = known, alikePressed = everyRow ? int.MaxValue : AlikePressed };
            try
            {
                sweep.Open();
            }
            catch (DrivingException failure)
            {
                Console.WriteLine($"{Fault} the screen did not open: {failure.Message.Split('\n')[0]}");
                return 1;
            }
            return sweep.PressFrom(from);
        }

        void Open()
        {
            foreach (var allowed in shot.Allows)
                game.Problems.Allow(allowed);
            shot.Sample!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [game], null);
            foreach (var tap in taps)
            {
                game.Host.StepSeconds(Settle);
                game.Within(Patience, () => !SceneControl.IsSceneChanging);
                if (!game.Within(Patience, () => HittableAt(tap) is not null))
                    throw new DrivingException($"Waited {Patience} s in vain for a chance to tap {tap}.");
                game.TapAt(HittableAt(tap)!.Value);
            }
            way = [.. game.Trail];
            game.Host.StepSeconds(Math.Max(shot.Seconds, Settle));
            game.Within(Patience, () => !SceneControl.IsSceneChanging);
            homeKind = Curiosity.Screen;
            Console.WriteLine($"{Home} {homeKind}");
            // What changes while nobody touches the screen answers no press.
            var first = Look.Now(game);
            game.Wait(Settle);
            home = Look.Now(game);
            drift = Look.Drift.Between(first, home);
            chosen = [.. game.Hittable.Where(hit => IsChosen(hit.Control)).Select(hit => Look.PathOf(hit.Control))];
        }

        int PressFrom(int from)
        {
            var (controls, alike) = Controls();
            if (from == 0 && alike > 0)
                Console.WriteLine($"{Alike} {alike}");
            for (var i = from; i < controls.Count; i++)
            {
                var (path, key) = controls[i];
                ahead = [.. controls.Skip(i + 1).Select(control => control.Path)];
                if (SilentControls.Why(shot.Name, path) is { } reason)
                {
                    Console.WriteLine($"{Declared} {path}: {reason}");
                    continue;
                }
                // A toast that an earlier press raised would hide the same toast of this one.
                game.Within(Toast.ShowTime + 1, () => !Toast.IsActive);
                // A press that went to another scene and back left new objects at the same places.
                if (HittableAt(path) is not { } point)
                    continue;
                var before = Look.Now(game);
                string? answer;
                try
                {
                    game.Problems.Note($"> sweep {path}");
                    game.TapAt(point);
                    answer = AnswerTo(before);
                }
                catch (DrivingException failure)
                {
                    Console.WriteLine($"{Fault} {path}: {failure.Message.Split('\n')[0]}");
                    Console.WriteLine($"{Next} {i + 1}");
                    return 0;
                }
                Console.WriteLine($"{Key} {key}");
                if (answer is null)
                {
                    Console.WriteLine($"{Silent} {path}");
                    continue;
                }
                Console.WriteLine($"{Answered} {path}: {answer}");
                NoteWhereLed(path);
                if (!Returned(path))
                {
                    Console.WriteLine($"{Next} {i + 1}");
                    return 0;
                }
            }
            return 0;
        }

        /// <summary>The first change after a press, or null when nothing changed for as long as an answer may take.</summary>
        string? AnswerTo(Look before)
        {
            for (var waited = 0.0; waited < Settle; waited += FramesBetweenLooks * Runtime.FrameSeconds)
            {
                game.Step(FramesBetweenLooks);
                // A flash that is gone again, such as a pressed button's tint, is no answer; a counted call stays counted.
                if (before.Difference(Look.Now(game), drift) is not null)
                {
                    game.Wait(Finish);
                    waited += Finish;
                    if (before.Difference(Look.Now(game), drift) is { } change)
                        return change;
                }
            }
            return null;
        }

        // A press that led to a screen of another kind, such as a popup that no sample opens, leads the sweep there too.
        void NoteWhereLed(string pressed)
        {
            if (taps.Length >= MostTapsAway)
                return;
            game.Within(Patience, () => !SceneControl.IsSceneChanging);
            if (Curiosity.Screen is var now && now != homeKind && !now.Contains(' ', StringComparison.Ordinal))
                Console.WriteLine($"{Reached} {now} {string.Join(TapSeparator, [.. taps, pressed])}");
        }

        // The screen is back as it was swept from when it shows the same controls. A press that left something else in front, even
        // another scene, is taken back with Back; failing that, a fresh start sweeps on.
        bool Returned(string pressed)
        {
            try
            {
                if (IsHome())
                    return true;
                game.Within(Patience, () => !SceneControl.IsSceneChanging);
                // A press that changed the screen in place, such as a tab, a page dot or a member chosen, is undone by choosing again
                // what was chosen: a control that was chosen then, one that took the pressed one's place, or else one of its row.
                var row = pressed[..(pressed.LastIndexOf('/') + 1)];
                string[] candidates =
                [
                    .. chosen.Where(path => !IsChosenAt(path)),
                    .. Paths().Where(path => path.StartsWith(row, StringComparison.Ordinal) && !home.Controls.Contains(path)),
                    .. home.Controls.Where(path => path.StartsWith(row, StringComparison.Ordinal) && !path[row.Length..].Contains('/')),
                ];
                foreach (var path in candidates.Distinct().Where(path => path != pressed).Take(SiblingsTried))
                {
                    if (HittableAt(pressed) is null || HittableAt(path) is not { } point)
                        break;
                    game.TapAt(point);
                    if (CameHome())
                        return true;
                }
                for (var i = 0; i < BacksTried; i++)
                {
                    if (Retraced())
                        return true;
                    game.Back();
                    if (CameHome())
                        return true;
                }
                return false;
            }
            catch (DrivingException)
            {
                return false;
            }
        }

        // Where Back leads to a screen that the way to this one passed, the rest of that way leads here again.
        bool Retraced()
        {
            var now = Paths().ToHashSet();
            var from = way.FindLastIndex(now.Contains);
            if (from < 0)
                return false;
            foreach (var (step, last) in way.Skip(from).Select((step, i) => (step, from + i == way.Count - 1)))
            {
                Vector2? point = null;
                for (var waited = 0.0; (point = HittableAt(step)) is null && waited < Patience / 10; waited += FramesBetweenLooks * Runtime.FrameSeconds)
                    game.Step(FramesBetweenLooks);
                if (point is not { } at)
                    return false;
                game.TapAt(at);
                if (last)
                    return CameHome();
            }
            return false;
        }

        bool CameHome()
        {
            for (var waited = 0.0; waited < Settle; waited += FramesBetweenLooks * Runtime.FrameSeconds)
            {
                game.Step(FramesBetweenLooks);
                if (IsHome())
                {
                    game.Wait(Finish);
                    return IsHome();
                }
            }
            return false;
        }

        IEnumerable<string> Paths() => game.Hittable.Select(hit => Look.PathOf(hit.Control));

        bool IsChosenAt(string path) => game.Hittable.FirstOrDefault(hit => Look.PathOf(hit.Control) == path).Control is { } control
            && IsChosen(control);

        // The screen is back when every control that is still to be pressed can be pressed, whatever else a press changed on it.
        bool IsHome() => SceneControl.SceneId == home.Scene && !SceneControl.IsSceneChanging && Paths().ToHashSet() is var now
            && ahead.All(now.Contains);

        // A control that draws nothing, such as a screen's background that only answers in a mode, is no control that a player sees;
        // nor is the chosen one of a set of tabs, which answers nothing by being chosen again.
        (List<(string Path, string Likeness)> Controls, int Alike) Controls()
        {
            var pressed = new List<(string, string)>();
            var likeness = new Dictionary<string, int>();
            var alike = 0;
            foreach (var (path, control) in game.Hittable.Where(hit => IsDrawn(hit.Control) && !IsChosen(hit.Control))
                .Select(hit => (Look.PathOf(hit.Control), hit.Control)).DistinctBy(control => control.Item1))
            {
                var key = Likeness(path, control);
                likeness[key] = likeness.GetValueOrDefault(key) + 1;
                if (likeness[key] > alikePressed || known.Contains(key))
                    alike++;
                else
                    pressed.Add((path, key));
            }
            return (pressed, alike);
        }

        // Rows of a list differ in their numbers; one that draws other parts, such as an empty slot among cards, is no row alike.
        static string Likeness(string path, Transform control) =>
            $"{Numbers().Replace(path, "#")}:{string.Join(',', control.SceneObject.GetComponentsInChildren<Graphic>()
                .Where(graphic => graphic.Enabled && graphic.Color.A >= VisibleAlpha)
                .Select(graphic => Numbers().Replace(Look.PathOf(graphic.Transform)[path.Length..], "#")).Order(StringComparer.Ordinal))}";

        [System.Text.RegularExpressions.GeneratedRegex(@"\d+")]
        private static partial System.Text.RegularExpressions.Regex Numbers();

        static bool IsChosen(Transform control) =>
            control.GetComponent<Toggle>() is { IsOn: true, Group: not null }
            || (control.Find("On") is { SceneObject.ActiveSelf: true } && control.Find("Off") is { SceneObject.ActiveSelf: false })
            || (control.Find("-selected") is { SceneObject.ActiveSelf: true } && control.Find("-normal") is { SceneObject.ActiveSelf: false })
            || control.Find("Selected") is { SceneObject.ActiveSelf: true };

        static bool IsDrawn(Transform control) =>
            control.SceneObject.GetComponentsInChildren<Graphic>().Any(graphic => graphic.Enabled && graphic.Color.A >= VisibleAlpha);

        const float VisibleAlpha = 0.05f;
        const double Patience = ScreenDriver.Patience;

        Vector2? HittableAt(string path) =>
            game.Hittable.FirstOrDefault(hit => Look.PathOf(hit.Control) == path) is { Control: not null } hit ? hit.Point : null;
    }
}
