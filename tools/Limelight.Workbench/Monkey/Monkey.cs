using System.Reflection;

namespace Limelight.Workbench;

/// <summary>Random actions on a running game, steered by <see cref="Curiosity"/>, and the watch for a locked screen.</summary>
public sealed partial class Monkey
{
    /// <summary>A screen that shows the same thing this long, in virtual seconds, whatever was tapped on it, is locked.</summary>
    const double LockedAfter = 90;

    /// <summary>
    /// How often an action also orders a fault: about twenty a run. Most faults end in a notice whose answer starts the game again, and
    /// a start costs as much as a dozen screens.
    /// </summary>
    const double FaultChance = 0.01;

    // Now and then the monkey takes a step along the road, or it would seldom get past a name to type. Half of its songs it plays
    // through by keys, so that it also meets the results.
    // Until it reaches the lobby's hub after a start it takes the road far more often: signing up is a chain of popups, each with a
    // way back, and a monkey that strays at every step would never get past the title.
    // Once on the way to a battle, or to a first result, it mostly keeps to it: the hub's start and the season's download come one
    // after the other, as do the song list and its start.
    const double RoadChance = 0.05, FirstRoadChance = 0.6, KeepToRoadChance = 0.5, PlayThroughChance = 0.5;
    // A player's taps come a fraction of a second apart, and the game answers a tap within a few frames.
    const int MostFramesBetween = 10, MostActionsInPlay = 12, MostActionsOnReveal = 12;

    /// <summary>How long the count before a paused song goes on may take, in virtual seconds, before the monkey acts again.</summary>
    const double CountdownPatience = 4;

    /// <summary>How long the monkey lets a scene load before it acts again, as a player waits for the next screen.</summary>
    const double LoadingPatience = 10;

    const double LookEvery = 0.25;
    // A screen with nothing to tap, such as a scene that is still building, it looks at for longer than one with something in progress.
    const int MostLooksForSomethingToTap = 40, MostLooksAtProgress = 12, MostActionsOfWaiting = 30;

    static readonly Key[] keys =
        [Key.D, Key.F, Key.J, Key.K, Key.S, Key.L, Key.Space, Key.Enter, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right, Key.Backspace];

    static readonly string[] words = ["Nightowl", "a", "Ünïcödé", "  ", "1234567890123456", "<b>x</b>", "'; --"];

    readonly GameDriver game;
    readonly bool withFaults;
    readonly Random random;
    readonly Curiosity curiosity;
    readonly Autopilot pilot;
    string lastScreen = "";
    IngameView? firstPlay;
    int actionsInPlay, actionsOnReveal;
    double sameSince;
    bool reachedHub;

    public Monkey(GameDriver game, int seed, bool withFaults)
    {
        (this.game, this.withFaults) = (game, withFaults);
        random = new(seed);
        curiosity = new(random);
        pilot = new(game) { IsPlaying = true };
    }

    public int Done { get; private set; }
    public int Faults { get; private set; }
    public int Restarts { get; private set; }
    public SortedSet<SCENE_TYPE> Scenes { get; } = [];
    public SortedSet<string> Popups { get; } = new(StringComparer.Ordinal);

    /// <summary>Each action, with the screen that it was taken on.</summary>
    public List<string> Log { get; } = [];

    /// <summary>Where each action is written as soon as it is taken, if anywhere.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>Whether the run starts as a player with months of play behind them (<see cref="SeasonedPlayer"/>) rather than a new one.</summary>
    public bool Seasoned { get; init; }

    /// <summary>Every scene that the game has; None is the empty start, before the first.</summary>
    public static IReadOnlyList<SCENE_TYPE> AllScenes { get; } = [.. Enum.GetValues<SCENE_TYPE>().Where(scene => scene != SCENE_TYPE.None)];

    /// <summary>
    /// Every kind of popup that the game can open: each that a template builds, the plain notice too. A base that no template builds,
    /// such as the dialog of choices under the sign-in's, only ever opens as one of the kinds built on it.
    /// </summary>
    public static IReadOnlyList<string> AllPopups { get; } = [.. typeof(Popup).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(method => method.IsDefined(typeof(TemplateAttribute)) && method.GetParameters() is [var first, ..]
            && typeof(Popup).IsAssignableFrom(first.ParameterType))
        .Select(method => method.GetParameters()[0].ParameterType.Name).Distinct().Order(StringComparer.Ordinal)];

    /// <summary>
    /// The kinds of popup that no player of this build can open, each with why: no flow of the game opens them, or only a phone's does.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Unopenable { get; } = Known(new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [nameof(ArenaSelectMusicPopup)] = "no flow opens it",
        [nameof(ChangeEmailPopup)] = "no settings page offers it: a member's account page is the guest's, with nothing written",
        [nameof(ChangePasswordPopup)] = "no settings page offers it: a member's account page is the guest's, with nothing written",
        [nameof(ChangeProfilePopup)] = "no screen opens it; the group-based choice is the profile's",
        [nameof(LeagueWeeklyPopup)] = "an older form of the league's; no flow opens it",
        [nameof(MusicBattleEndPopup)] = "no flow opens the season's end",
        [nameof(MusicBattleInfoPopup)] = "a lobby state that never occurs",
        [nameof(MusicBattleResultPopup)] = "a lobby state that never occurs",
        [nameof(RehearsalCautionPopup)] = "no screen sets the rehearsal mode",
        [nameof(RehearsalConfigPopup)] = "no screen sets the rehearsal mode",
        [nameof(StoreSendPopup)] = "a purchase's gift button, never shown",
    });

    /// <summary>The kinds of popup that some flow of the game can open here, however rarely.</summary>
    public static IReadOnlyList<string> OpenablePopups { get; } = [.. AllPopups.Where(kind => !Unopenable.ContainsKey(kind))];

    // A popup that is renamed or removed must leave the list, or the count of what can be opened goes wrong.
    static Dictionary<string, string> Known(Dictionary<string, string> kinds) =>
        kinds.Keys.FirstOrDefault(kind => !AllPopups.Contains(kind)) is { } stale
            ? throw new InvalidOperationException($"{stale} is not a kind of popup that a template builds.")
            : kinds;

    /// <summary>How many actions the monkey took on each screen.</summary>
    public IReadOnlyDictionary<string, int> Visits => curiosity.Visits;

    /// <summary>The kinds of control that each screen showed and the monkey never tapped there.</summary>
    public IEnumerable<(string Screen, List<string> Kinds)> Untried => curiosity.Untried;

    /// <param name="until">Ends the run early once it holds, such as when what it was run on has gone.</param>
    public void Act(int actions, Func<bool>? until = null)
    {
        if (Seasoned)
            SeasonedPlayer.Arrange(game);
        else
            ArrangeFirstDay(actions);
        if (withFaults)
        {
            game.Problems.Allow("Warning: ");
            game.Problems.Allow("Error: ");
        }
        // Opening and closing the store within its crossfade cuts the fade short, which the store notes as a warning by design.
        game.Problems.Allow("FadeOutAudio is called again");
        game.Problems.Allow("FadeInAudio is called again");
        // A battle's result that a player comes back to from a card book, after its battle was shown, has nothing left to show and
        // leads to the lobby, noting that it did.
        game.Problems.Allow("MUSIC BATTLE RESULT:NO GAME INFO");
        // Scenes and popups are looked for on every frame, so that one that passes while the monkey waits counts too.
        game.Stepped += Look;
        try
        {
            ActAll(actions, until ?? (() => false));
        }
        finally
        {
            game.Stepped -= Look;
        }
    }

    void ActAll(int actions, Func<bool> until)
    {
        Look();
        for (Done = 0; Done < actions && !until(); Done++)
        {
            if (Runtime.IsQuitRequested)
            {
                Note("start again");
                Restarts++;
                reachedHub = false;
                game.Restart();
            }
            else
                ComeBackNextDay();
            if (withFaults && random.NextDouble() < FaultChance)
                OrderFault();
            WaitForScene();
            WaitForPlay();
            var screen = curiosity.Arrive();
            reachedHub |= Autopilot.IsInLobbyHub;
            var roadChance = !reachedHub ? FirstRoadChance : IsOnWayToCardDetail ? KeepToCardDetailChance
                : IsOnWayToBattle || IsOnWayToResult || IsRevealingFirstClearCard ? KeepToRoadChance : RoadChance;
            if (!PlayThrough())
            {
                if (HasTriedReveal())
                    TakeRevealStep();
                else if (random.NextDouble() >= roadChance || !TakeRoadStep())
                    ActOnce(screen);
            }
            game.Step(random.Next(1, MostFramesBetween));
            Look();
            WatchForLock();
        }
    }

    // Most of the time the monkey waits for a scene to come, as a player does; now and then it taps through the change.
    void WaitForScene()
    {
        if (SceneControl.IsSceneChanging && random.NextDouble() < 0.8)
            game.Within(LoadingPatience, () => !SceneControl.IsSceneChanging || Runtime.IsQuitRequested);
    }

    // A paused song goes on after a count of three, and a song that has ended shows its last moments before its result; neither takes
    // taps, and a player waits for them.
    void WaitForPlay()
    {
        if (IsCountingDown)
        {
            Note("wait for the count to go on");
            game.Within(CountdownPatience, () => !IsCountingDown || Runtime.IsQuitRequested);
        }
        else if (IsEnding)
        {
            Note("wait for the result");
            game.Within(LoadingPatience, () => !IsEnding || SceneControl.IsSceneChanging || Runtime.IsQuitRequested);
        }
    }

    static bool IsEnding => SceneControl.SceneId == SCENE_TYPE.Ingame && IngameView.Instance is
    { State: IngameView.STATE.EndingRaveFinal or IngameView.STATE.Ending }
        or { State: IngameView.STATE.Stopped, PopupGameOver.IsShown: false, PopupPause.IsShown: false };

    static bool IsCountingDown => SceneControl.SceneId == SCENE_TYPE.Ingame
        && IngameView.Instance is { IsPaused: true, PopupPanelObj.IsShown: true, PopupPause.IsShown: false, PopupGameOver.IsShown: false };

    void ActOnce(string screen)
    {
        var roll = random.NextDouble();
        var hittable = game.Hittable;
        if (roll < 0.85 && IsInProgress(screen, hittable))
            WaitForProgress(hittable.Count);
        else if (roll < 0.78 && hittable.Count > 0)
            TapOrLeave(screen, hittable);
        else if (roll < 0.82 && hittable.Count == 0)
            WaitForSomethingToTap();
        else if (roll < 0.80)
        {
            var point = RandomPoint();
            Note($"tap at {point.X:0},{point.Y:0}");
            game.Host.Tap(point);
        }
        else if (roll < 0.86)
        {
            var (from, to) = (RandomPoint(), RandomPoint());
            Note("drag");
            game.Host.Drag(from, to, frames: random.Next(2, 30));
        }
        else if (roll < 0.90)
        {
            var key = keys[random.Next(keys.Length)];
            Note($"key {key}");
            game.Host.Press(key);
        }
        else if (roll < 0.93)
        {
            Note("back");
            curiosity.Took(screen, Curiosity.Back);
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
            // Long enough for a banner to turn or a timer to run out; a longer wait only plays the backdrop's video on.
            Note("wait");
            game.Wait(random.Next(1, 4));
        }
        game.Problems.ThrowIfAny();
    }

    // A screen with nothing to tap, such as the logos or a download, is mostly waited out, as a player would; the rest of the time the
    // monkey taps and drags at it all the same.
    // A screen that has offered nothing to tap for half the time that counts as locked gets the Back key, as a player who has waited
    // in vain would press it: a screen that stops on a failed reply and leaves by Back alone is no lock, and one that Back cannot leave
    // still is.
    void WaitForSomethingToTap()
    {
        Note("wait for something to tap");
        for (var looks = 0; looks < MostLooksForSomethingToTap && game.Hittable.Count == 0; looks++)
            game.Wait(LookEvery);
        if (game.Hittable.Count == 0 && Clock.UnscaledTime - sameSince > LockedAfter / 2)
        {
            Note("back, after waiting in vain");
            game.Host.Press(Key.Escape);
        }
    }

    // A popup that offers nothing but a way out, such as a download's gauge or a search for a rival, is something in progress: a player
    // waits for it a while before giving up on it.
    bool IsInProgress(string screen, List<(Transform Control, Vector2 Point)> hittable) =>
        hittable.Count > 0 && hittable.TrueForAll(hit => Curiosity.IsCloser(hit.Control)) && Popup.Focused is { IsOpened: true }
        && curiosity.Visits.GetValueOrDefault(screen) < MostActionsOfWaiting;

    void WaitForProgress(int controls)
    {
        Note("wait for what is in progress");
        for (var looks = 0; looks < MostLooksAtProgress && game.Hittable.Count == controls; looks++)
            game.Wait(LookEvery);
    }

    void TapOrLeave(string screen, List<(Transform Control, Vector2 Point)> hittable)
    {
        if (curiosity.Choose(screen, hittable.ConvertAll(hit => hit.Control)) is not { } chosen)
        {
            Note("back, to leave a worn screen");
            game.Host.Press(Key.Escape);
            return;
        }
        var (control, point) = hittable[chosen];
        Note($"tap {Curiosity.KindOf(control)}");
        game.Host.Tap(point);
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

    // A song that the monkey does not play through it taps at for a while, paused or not, and then plays the rest of, as a player who
    // tried the pause and the lanes would. The while is counted from the first play of a sitting, so that playing again does not
    // start it anew.
    bool PlayThrough()
    {
        if (SceneControl.SceneId is not (SCENE_TYPE.Ingame or SCENE_TYPE.IngameLoading))
        {
            (firstPlay, actionsInPlay) = (null, 0);
            return false;
        }
        if (IngameView.Instance is not { State: IngameView.STATE.Running } play)
            return false;
        if (firstPlay is null)
        {
            firstPlay = play;
            if (play.IsPaused || random.NextDouble() >= PlayThroughChance)
                return false;
        }
        else if (++actionsInPlay < MostActionsInPlay || Popup.Focused is { IsOpened: true })
            return false;
        if (play.IsPaused)
        {
            // Back on the pause panel goes on with the song, after its count.
            Note("back, to go on with the song");
            game.Host.Press(Key.Escape);
            return true;
        }
        Note("play the song through");
        // The pause, or a popup such as the tutorial's offer to skip it, holds the song; the monkey's taps take over again there.
        game.PlayByKeys(until: () => play.IsPaused || Popup.Focused is { IsOpened: true });
        return true;
    }

    bool TakeRoadStep()
    {
        if (!Scenes.Contains(SCENE_TYPE.MusicBattleResult) && TakeBattleStep() || TakeCardDetailStep())
            return true;
        try
        {
            if (!pilot.TakeNextMove())
                return !reachedHub && BackOutOfSideWay();
        }
        catch (DrivingException missed) when (missed.Message.StartsWith("Waited ", StringComparison.Ordinal))
        {
            // The monkey's own taps may have moved or covered the road's next control; that is no finding.
            return false;
        }
        Note($"road: {pilot.Log[^1]}");
        return true;
    }

    // Until it has seen a battle to its result, the monkey's steps along the road lead to one: the lobby's battle button, the hub's
    // start and the download of the season's songs. The search for a rival and the loading it waits out as it waits out any.
    bool TakeBattleStep()
    {
        Target? next = Popup.Focused is { IsOpened: true } popup ? popup switch
        {
            MusicBattlePopup when !LoadingIndicator.IsActive => ((Target)"Start").In(popup),
            MusicBattleDownloadPopup or GaugePopup => ((Target)"Ok").In(popup),
            _ => null,
        }
        : Autopilot.IsInLobbyHub ? ((Target)"Button").In(nameof(LobbyMyLobbyView.EVENT.MusicBattle)) : null;
        if (next is null || game.Hittable.FindLast(hit => Holds(hit.Control, next)) is not ({ } control, var point))
            return false;
        var screen = Curiosity.Screen;
        curiosity.Took(screen, Curiosity.KindOf(control));
        Note($"road to a battle: tap {Curiosity.KindOf(control)}");
        game.Host.Tap(point);
        return true;
    }

    bool IsOnWayToBattle => !Scenes.Contains(SCENE_TYPE.MusicBattleResult)
        && Popup.Focused is (MusicBattlePopup or MusicBattleDownloadPopup or GaugePopup) and { IsOpened: true };

    bool IsOnWayToResult => !Scenes.Contains(SCENE_TYPE.Result) && SceneControl.SceneId == SCENE_TYPE.SelectMusic
        && Popup.Focused is not { IsOpened: true };

    // A first clear's card shows again each time its reveal is closed without taking it, as a re-roll closes it: a monkey that taps
    // its closing button among the others would spend the rest of its run on it. It mostly keeps to the road's way through, and once
    // it has tried the reveal for a while it only follows that way, waiting for each of its steps, as a player who wants the card would.
    bool IsRevealingFirstClearCard => game.SeesFirstClearCard;

    bool HasTriedReveal()
    {
        actionsOnReveal = IsRevealingFirstClearCard ? actionsOnReveal + 1 : 0;
        return actionsOnReveal > MostActionsOnReveal;
    }

    void TakeRevealStep()
    {
        if (TakeRoadStep())
            return;
        Note("wait for the card");
        game.Wait(LookEvery);
    }

    static bool Holds(Transform control, Target target) => target.Matches(control) || control.Children.Any(child => Holds(child, target));

    // Before the hub, a popup that the road does not pass, such as a sign-in form on the title, is closed the way a player who wants to
    // play would close it; otherwise a curious monkey could fill in forms until the run ends.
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

    // What the player sees and what they could tap: a screen on which no tap changes either is as locked as one with nothing to tap.
    void WatchForLock()
    {
        var screen = $"{SceneControl.SceneId} {string.Join('|', game.Texts)} {string.Join('|', game.Hittable.Select(hit => hit.Control.Name))}";
        if (screen != lastScreen)
            (lastScreen, sameSince) = (screen, Clock.UnscaledTime);
        else if (Clock.UnscaledTime - sameSince > LockedAfter)
            throw new DrivingException($"The screen stayed the same for {LockedAfter} s, whatever was tapped: {screen}");
    }

    Vector2 RandomPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    void Note(string action)
    {
        var line = $"{Curiosity.Where}: {action}";
        Log.Add(line);
        Trace?.WriteLine($"{Done,5} {Clock.UnscaledTime,8:0.00} {line}");
        game.Problems.Note($"> monkey: {line}");
    }
}
