namespace Limelight.Workbench;

/// <summary>Random actions on a running game, and the watch for a locked screen.</summary>
public sealed class Monkey(GameDriver game, int seed, bool withFaults)
{
    /// <summary>A screen that takes no tap and shows the same thing this long, in virtual seconds, is locked.</summary>
    const double LockedAfter = 90;

    const double FaultChance = 0.03;

    // Now and then the monkey takes a step along the road, or it would seldom get past a name to type. Half of its songs it plays
    // through by keys, so that it also meets the results.
    // Until it first reaches the lobby's hub it takes the road far more often: signing up is a chain of popups, each with a way back, and a
    // monkey that strays at every step would never get past the title.
    const double RoadChance = 0.15, FirstRoadChance = 0.6, PlayThroughChance = 0.5;
    const int MostFramesBetween = 20;

    static readonly Key[] keys =
        [Key.D, Key.F, Key.J, Key.K, Key.S, Key.L, Key.Space, Key.Enter, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right, Key.Backspace];

    static readonly string[] words = ["Nightowl", "a", "Ünïcödé", "  ", "1234567890123456", "<b>x</b>", "'; --"];

    readonly Random random = new(seed);
    readonly Autopilot pilot = new(game) { IsPlaying = true };
    string lastScreen = "";
    IngameView? lastPlay;
    double sameSince;
    bool reachedHub;

    public int Done { get; private set; }
    public int Faults { get; private set; }
    public int Restarts { get; private set; }
    public SortedSet<SCENE_TYPE> Scenes { get; } = [];
    public SortedSet<string> Popups { get; } = new(StringComparer.Ordinal);
    public List<string> Log { get; } = [];

    /// <summary>Every scene that the game has; None is the empty start, before the first.</summary>
    public static IReadOnlyList<SCENE_TYPE> AllScenes { get; } = [.. Enum.GetValues<SCENE_TYPE>().Where(scene => scene != SCENE_TYPE.None)];

    /// <summary>Every kind of popup that the game can open.</summary>
    public static IReadOnlyList<string> AllPopups { get; } = [.. typeof(Popup).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Popup)) && !type.IsAbstract).Select(type => type.Name).Order(StringComparer.Ordinal)];

    // How often each control of each scene has been tapped. The monkey favours what it has tapped least, as a curious player does,
    // so that it wanders off the well-trodden buttons instead of opening the same popup all day.
    readonly Dictionary<string, int> taps = [];

    public void Act(int actions)
    {
        if (withFaults)
        {
            game.Problems.Allow("Warning: ");
            game.Problems.Allow("Error: ");
        }
        // Opening and closing the store within its crossfade cuts the fade short, which the store notes as a warning by design.
        game.Problems.Allow("FadeOutAudio is called again");
        game.Problems.Allow("FadeInAudio is called again");
        Look();
        for (Done = 0; Done < actions; Done++)
        {
            if (Runtime.IsQuitRequested)
            {
                Note("start again");
                Restarts++;
                game.Restart();
            }
            if (withFaults && random.NextDouble() < FaultChance)
                OrderFault();
            reachedHub |= Autopilot.IsInLobbyHub;
            var roadChance = reachedHub ? RoadChance : FirstRoadChance;
            if (!PlayThrough() && (random.NextDouble() >= roadChance || !TakeRoadStep()))
                ActOnce();
            game.Step(random.Next(1, MostFramesBetween));
            Look();
            WatchForLock();
        }
    }

    void ActOnce()
    {
        var roll = random.NextDouble();
        var hittable = game.Hittable;
        if (roll < 0.6 && hittable.Count > 0)
        {
            var (control, point) = LeastTapped(hittable);
            Note($"tap {control.Name}");
            game.Host.Tap(point);
        }
        else if (roll < 0.7)
        {
            var point = RandomPoint();
            Note($"tap at {point.X:0},{point.Y:0}");
            game.Host.Tap(point);
        }
        else if (roll < 0.8)
        {
            var (from, to) = (RandomPoint(), RandomPoint());
            Note("drag");
            game.Host.Drag(from, to, frames: random.Next(2, 30));
        }
        else if (roll < 0.88)
        {
            var key = keys[random.Next(keys.Length)];
            Note($"key {key}");
            game.Host.Press(key);
        }
        else if (roll < 0.93)
        {
            Note("back");
            game.Host.Press(Key.Escape);
        }
        else if (roll < 0.96)
        {
            var word = words[random.Next(words.Length)];
            Note($"type {word}");
            game.Host.Type(word);
        }
        else
        {
            Note("wait");
            game.Wait(random.Next(1, 10));
        }
        game.Problems.ThrowIfAny();
    }

    void Look()
    {
        if (SceneControl.SceneId != SCENE_TYPE.None)
            Scenes.Add(SceneControl.SceneId);
        foreach (var popup in Popup.Opened)
        {
            if (popup.IsOpened && popup.IsAlive())
                Popups.Add(popup.GetType().Name);
        }
    }

    /// <summary>A control drawn at random, each weighed by how seldom it has been tapped on this scene.</summary>
    (Transform Control, Vector2 Point) LeastTapped(List<(Transform Control, Vector2 Point)> hittable)
    {
        var keys = hittable.ConvertAll(hit => $"{SceneControl.SceneId}/{hit.Control.Parent?.Name}/{hit.Control.Name}");
        var weights = keys.ConvertAll(key => 1.0 / (1 + taps.GetValueOrDefault(key)));
        var roll = random.NextDouble() * weights.Sum();
        var chosen = 0;
        while (chosen < weights.Count - 1 && (roll -= weights[chosen]) > 0)
            chosen++;
        taps[keys[chosen]] = taps.GetValueOrDefault(keys[chosen]) + 1;
        return hittable[chosen];
    }

    bool PlayThrough()
    {
        if (IngameView.Instance is not { State: IngameView.STATE.Running } play || play == lastPlay)
            return false;
        lastPlay = play;
        if (random.NextDouble() >= PlayThroughChance)
            return false;
        Note("play the song through");
        // The pause, or a popup such as the tutorial's offer to skip it, holds the song; the monkey's taps take over again there.
        game.PlayByKeys(until: () => play.IsPaused || Popup.Focused is not null);
        return true;
    }

    bool TakeRoadStep()
    {
        try
        {
            if (!pilot.TakeNextMove())
                return BackOutOfSideWay();
        }
        catch (DrivingException missed) when (missed.Message.StartsWith("Waited ", StringComparison.Ordinal))
        {
            // The monkey's own taps may have moved or covered the road's next control; that is no finding.
            return false;
        }
        Note($"road: {pilot.Log[^1]}");
        return true;
    }

    // A popup that the road does not pass, such as a sign-in form on the title, is closed the way a player who wants to play would
    // close it; otherwise a curious monkey could fill in forms for the whole run.
    bool BackOutOfSideWay()
    {
        if (Popup.Focused is not { IsOpened: true } popup || game.Hittable.Count == 0)
            return false;
        Note($"road: back out of {popup.GetType().Name}");
        game.Host.Press(Key.Escape);
        return true;
    }

    void OrderFault()
    {
        var kinds = Enum.GetValues<FaultKind>();
        var isDownload = random.NextDouble() < 0.3;
        var at = isDownload ? LocalServer.Faults.AnyDownload : LocalServer.Faults.AnyCommand;
        var kind = isDownload ? RoadFault.KindsFor("/")[random.Next(4)] : kinds[random.Next(kinds.Length)];
        Note($"fault {kind} {at}");
        Faults++;
        new RoadFault(at, kind).Order(game.Server.Faults);
    }

    void WatchForLock()
    {
        var screen = $"{SceneControl.SceneId} {string.Join('|', game.Texts)}";
        if (screen != lastScreen || game.Hittable.Count > 0)
            (lastScreen, sameSince) = (screen, Clock.UnscaledTime);
        else if (Clock.UnscaledTime - sameSince > LockedAfter)
            throw new DrivingException($"The screen took no tap and stayed the same for {LockedAfter} s: {screen}");
    }

    Vector2 RandomPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    void Note(string action)
    {
        Log.Add(action);
        game.Problems.Note($"> monkey: {action}");
    }
}
