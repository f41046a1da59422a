using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// Runs the game in a real window, started as the game's own program starts it, and answers a script on standard input with what it
/// sees, so that the script can act with real input (xdotool) and wait for what the game reports instead of sleeping. It never acts
/// itself. One question a line; each answer is one line:
///
///   tap TARGET       at X Y               where to click it, once it is in view, at rest and under nothing else
///   heard            heard                once the game has read a release of the mouse's button since the last tap's point
///                                         was given: the click has been taken, and what it does has begun
///   see TARGET       seen                 once it is in view
///   scene NAME       scene NAME           once that scene has opened and no switch is under way
///   first T1 | T2    first N              once one of the targets is in view: the place of the first such in the list, from 0;
///                                         a target written !TARGET counts only once it can be tapped, and one written
///                                         scene NAME once that scene has opened, as for the question scene
///   play             key D down ...       the lanes' keys as the chart wants them pressed, then: ended SCORE MISSES NOTES
///   refill           refilled N           the player's headphones filled up to what recharges, on the local server and in the
///                                         game, so that plays in a row never wait for them
///   memory           memory ...           the process's resident size now and at its highest, the managed heap's live objects
///                                         and what it holds from the system, in MB, and how many textures hold memory
///
/// A TARGET is a shown text, the end of an object's path, @NAME for the text LocaleCodes.NAME or ~PART for a text that holds PART;
/// "... in TYPE" narrows it down to the inside of a component of that type, and "... in NAME" to the inside of an object of that name.
/// Points are window pixels from the top left. A question that the screen does not answer within its patience gets "missing" with
/// what is in view, and the script is expected to give up.
/// </summary>
sealed class WindowGameCommand : IWorkbenchCommand
{
    // Under the script's own wait for an answer (300 s), so that it hears what is in view rather than nothing.
    const double Patience = 240, LongestSong = 300;
    const string MissingAnswer = "missing";

    // Keys reach the window a little after they are written, by way of the script, xdotool and the X server.
    const float StrokeLeadSec = 0.01f;

    readonly BlockingCollection<string> questions = [];
    IEnumerator<string?>? answering;
    Launch? launch;

    // The releases of the mouse's button that the game has read, and how many there had been when the last tap's point was given.
    // A busy machine's frames are far apart, and a click's press and release may come in different ones: a question asked before
    // the game has taken the click would be answered from the screen before it.
    int releases, releasesAtTap;

    public string Name => "window-game";
    public string Usage => "--data-dir DIR [--size WxH] [--date YYYY-MM-DD[THH:MM]] [--language CODE] [--verbose]\n" +
        "      Runs the game in a real window and tells a script on standard input where to click and which keys to press.\n" +
        "      --date moves the local server's clock to that day in the game's zone, at the time of day it is now, or at the time given.";

    public int Run(CommandLine line)
    {
        var options = new LaunchOptions
        {
            DataDirectory = line.Text("--data-dir") ?? throw new UsageException("--data-dir is missing."),
            Size = line.Size("--size"),
            Language = line.Text("--language"),
            IsVerbose = line.Flag("--verbose"),
            ServerClockShift = line.Text("--date") is { } date ? ShiftTo(date) : TimeSpan.Zero,
        };
        line.RefuseRest();
        Log.Received += (message, stack, kind) =>
        {
            if (kind != LogKind.Info || options.IsVerbose)
                Console.Error.WriteLine($"{kind}: {(kind == LogKind.Exception ? stack : message)}");
        };

        using var launching = new BackgroundLaunch(options);
        using var window = new WindowHost("Limelight", options.Size, firstFrames: Launch.FirstFrames, videoStarted: launching.Wait);
        launch = launching.Launch;
        new Thread(ReadQuestions) { IsBackground = true, Name = "questions" }.Start();
        window.FrameShown += launch.StartServer;
        window.FrameShown += launch.ThrowIfServerFailed;
        window.FrameShown += CountReleases;
        window.FrameShown += Answer;
        window.Run();
        return 0;
    }

    /// <summary>
    /// Whole days from today to <paramref name="date"/>, both in the game's zone (UTC+9); with a time of day, from now to that moment,
    /// such as an hour when the battles are open.
    /// </summary>
    static TimeSpan ShiftTo(string date)
    {
        var now = DateTime.UtcNow.AddHours(9);
        if (DateTime.TryParseExact(date, "yyyy-MM-dd'T'HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment))
            return moment - now;
        if (!DateOnly.TryParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
            throw new UsageException($"--date needs a day such as 2026-06-07, or a moment such as 2026-06-07T12:30, not {date}.");
        return TimeSpan.FromDays(day.DayNumber - DateOnly.FromDateTime(now).DayNumber);
    }

    void CountReleases()
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            if (Input.GetTouch(i) is { IsMouse: true, IsOver: true })
                releases++;
        }
    }

    void ReadQuestions()
    {
        while (Console.In.ReadLine() is { } question)
            questions.Add(question.Trim());
        questions.CompleteAdding();
    }

    // One question at a time, each a routine that takes a step every frame and yields its answer lines.
    void Answer()
    {
        if (answering is null)
        {
            if (!questions.TryTake(out var question))
                return;
            answering = Answers(question).GetEnumerator();
        }

        while (answering.MoveNext())
        {
            if (answering.Current is null)
                return;
            Console.WriteLine(answering.Current);
            if (answering.Current.StartsWith(MissingAnswer, StringComparison.Ordinal))
                break;
        }
        answering = null;
    }

    IEnumerable<string?> Answers(string question)
    {
        var (verb, rest) = question.IndexOf(' ') is var space and > 0 ? (question[..space], question[(space + 1)..]) : (question, "");
        return verb switch
        {
            "tap" => TapPoint(Parse(rest)),
            "heard" => Await(() => releases > releasesAtTap, "the click", Patience).Append("heard"),
            "see" => Await(() => ScreenDriver.FrontToBack(Parse(rest)).Any(), rest, Patience).Append("seen"),
            "first" => First([.. rest.Split(" | ").Select(InViewOrTappable)], rest),
            "scene" => Await(() => IsSceneOpen(rest), rest, Patience).Append($"scene {rest}"),
            "play" => Play(),
            "refill" => [Refill()],
            "memory" => [MemoryFigures()],
            _ => [$"{MissingAnswer}: no such question: {question}"],
        };
    }

    /// <summary>
    /// Nothing, a frame at a time, until the condition holds; a missing answer when it does not in time. The time is the wall's: on a busy
    /// machine the window draws fewer frames, and the script gives up after its own wall-clock wait.
    /// </summary>
    static IEnumerable<string?> Await(Func<bool> condition, string what, double seconds)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
            yield return Stopwatch.GetElapsedTime(start).TotalSeconds < seconds ? null : Missing(what);
    }

    IEnumerable<string?> TapPoint(Target target)
    {
        Vector2? before = null, now = null;
        foreach (var step in Await(IsSteady, target.Description, Patience))
            yield return step;
        var point = now!.Value;
        releasesAtTap = releases;
        yield return FormattableString.Invariant($"at {point.X:0} {Screen.Height - point.Y:0}");

        // A control that moves could be gone from under the pointer before the click lands.
        bool IsSteady()
        {
            (before, now) =
                (now, ScreenDriver.FrontToBack(target)
                    .Select(sighting => sighting.FindTapPoint()).FirstOrDefault(point => point is not null));
            return (now - before)?.Length() < 1;
        }
    }

    /// <summary>For a screen that may or may not come, such as a popup that only some grants bring.</summary>
    static IEnumerable<string?> First(Func<bool>[] targets, string what)
    {
        var seen = -1;
        bool AnyInView() => (seen = Array.FindIndex(targets, isThere => isThere())) >= 0;
        foreach (var step in Await(AnyInView, what, Patience))
            yield return step;
        yield return string.Create(CultureInfo.InvariantCulture, $"first {seen}");
    }

    static bool IsSceneOpen(string name) => SceneControl.SceneId.ToString() == name && !SceneControl.IsSceneChanging;

    // A scene in the list stands for where the script is going, beside the popups that may come in its way.
    static Func<bool> InViewOrTappable(string text)
    {
        if (text.StartsWith("scene ", StringComparison.Ordinal))
            return () => IsSceneOpen(text["scene ".Length..]);
        var target = Parse(text.TrimStart('!'));
        return text.StartsWith('!')
            ? () => ScreenDriver.FrontToBack(target).Any(sighting => sighting.FindTapPoint() is not null)
            : () => ScreenDriver.FrontToBack(target).Any();
    }

    string Refill()
    {
        var (player, full) = (UserControl.Me?.objectID, Math.Max(0, UserControl.MaxRechagableHeadphone - UserControl.PaidHeadphone));
        if (player is not { } id || launch?.Server is not { } server)
            return $"{MissingAnswer} refill: no player on the local server";
        server.Transact(call => call.For(id).Player.freeHeadphone = full);
        UserControl.FreeHeadphone = full;
        return string.Create(CultureInfo.InvariantCulture, $"refilled {full}");
    }

    static string MemoryFigures()
    {
        const double Mb = 1024 * 1024;
        using var process = Process.GetCurrentProcess();
        var (live, held) = (GC.GetTotalMemory(forceFullCollection: false), GC.GetGCMemoryInfo().TotalCommittedBytes);
        return string.Create(CultureInfo.InvariantCulture,
            $"memory resident {process.WorkingSet64 / Mb:0.0} highest {process.PeakWorkingSet64 / Mb:0.0} " +
            $"managed {live / Mb:0.0} of {held / Mb:0.0} textures {Texture.LiveCount}");
    }

    static IEnumerable<string?> Play()
    {
        // Try again on a game over leaves the play that ended, still running under its popup, until the stage has loaded again.
        foreach (var step in Await(() => SceneControl.SceneId == SCENE_TYPE.Ingame &&
                IngameView.Instance is { State: IngameView.STATE.Running, IsGameOver: false }, "the play", Patience))
            yield return step;

        var view = IngameView.Instance!;
        var strokes = new Queue<string>();
        var player = new KeyPlayer(view, -StrokeLeadSec, note => note.Sec > view.secPrev,
            (key, isDown) => strokes.Enqueue($"key {key.ToString().ToLowerInvariant()} {(isDown ? "down" : "up")}"));
        foreach (var step in Await(() => view.State != IngameView.STATE.Running || view.IsGameOver, "the end of the play", LongestSong))
        {
            player.Act();
            while (strokes.TryDequeue(out var stroke))
                yield return stroke;
            yield return step;
        }

        foreach (var step in Await(() => SceneControl.SceneInstance is ResultScene or MusicBattleResultScene || view.IsGameOver, "the result",
            Patience))
            yield return step;
        var results = GameControl.ResultsInstance;
        yield return string.Create(CultureInfo.InvariantCulture,
            $"ended {results?.TotalScore ?? 0} {results?.MissCount ?? 0} {results?.NoteCount ?? 0}");
    }

    static string Missing(string what) => $"{MissingAnswer} {what}: in view {string.Join(" | ", ScreenDriver.TextsInView)}";

    static Target Parse(string text)
    {
        var inside = text.LastIndexOf(" in ", StringComparison.Ordinal);
        if (inside > 0 && ComponentType(text[(inside + 4)..]) is { } type)
            return Parse(text[..inside])
                .In(new Target(type.Name, candidate => candidate.SceneObject.Components.Any(type.IsInstanceOfType)));
        if (inside > 0 && !text[(inside + 4)..].Contains(' ', StringComparison.Ordinal))
            return Parse(text[..inside]).In(text[(inside + 4)..]);
        if (text.StartsWith('~'))
            return Target.Containing(text[1..]);
        return text.StartsWith('@') && typeof(LocaleCodes).GetField(text[1..])?.GetValue(null) is int code ? code : text;
    }

    // The type is looked up in the assemblies' metadata, so that only the types of that name are loaded: loading every type of the
    // game to find one would load some 3,000 types that the game itself never loads, and leave about 2 MB of the runtime's data about
    // them in the process whose memory the road measures.
    static Type? ComponentType(string name) =>
        new[] { typeof(Popup).Assembly, typeof(UIRoot).Assembly }.SelectMany(assembly => TypesNamed(assembly, name))
            .FirstOrDefault(type => typeof(Component).IsAssignableFrom(type));

    static unsafe List<Type> TypesNamed(Assembly assembly, string name)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            throw new InvalidOperationException($"The metadata of {assembly.GetName().Name} cannot be read.");
        var reader = new MetadataReader(blob, length);
        return [.. reader.TypeDefinitions
            .Where(handle => reader.StringComparer.Equals(reader.GetTypeDefinition(handle).Name, name))
            .Select(handle => assembly.ManifestModule.ResolveType(MetadataTokens.GetToken(handle)))];
    }
}
