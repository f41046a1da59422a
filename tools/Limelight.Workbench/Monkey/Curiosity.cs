using System.Text.RegularExpressions;

namespace Limelight.Workbench;

/// <summary>
/// What the monkey remembers of the game, so that it explores as a curious player does: on each screen it first tries the kinds of
/// control that it has not tapped yet, and a screen whose controls it has all tried it leaves by whatever has led to a screen with
/// controls still untried, or else to the screen that it has seen least. A screen is the popup on top, or the scene when there is none:
/// the store is the same store over whichever scene it opened.
/// </summary>
public sealed partial class Curiosity(Random random)
{
    /// <summary>How often, once a screen offers something untried, the monkey takes that rather than a way elsewhere.</summary>
    const double FreshChance = 0.85;

    /// <summary>What Back is remembered as, beside the controls of a screen.</summary>
    public const string Back = "back";

    /// <summary>
    /// How likely a control that closes is taken, beside another untried one: a curious player looks at what a popup offers before
    /// closing it.
    /// </summary>
    const double CloserWeight = 0.15;

    /// <summary>
    /// How likely a control that takes what it stands beside, such as a letter's Receive, is taken beside another untried one: a curious
    /// player reads a letter before taking it, and the letter is gone once taken.
    /// </summary>
    const double TakerWeight = 0.25;

    /// <summary>Beyond a few, controls of one name side by side are one kind: the cells of a grid, say, rather than a dialog's buttons.</summary>
    const int MostPlaces = 3;

    /// <summary>
    /// Of a kind with a few controls, such as a bar of tabs, each is tried; of one with many, such as the rows of a list, this many.
    /// </summary>
    const int FewOfAKind = 6, MostOfAKind = 3;

    /// <summary>
    /// A control that many screens share, such as a header's counters that all open the store, is known once it has led to the same
    /// screen from this many others: a player does not try it afresh on each.
    /// </summary>
    const int KnownAfterScreens = 2;

    /// <summary>
    /// A control that a screen showed counts as still there to try only until this many actions on that screen have passed without it:
    /// a message that was received, say, is gone for good.
    /// </summary>
    const int RemembersFor = 25;

    /// <summary>
    /// How often a way that stays on a screen, such as a tab, is taken to look for its controls that are hidden now: untried ones, or
    /// ones that lead to a screen with controls still untried, such as the settings in a menu that has closed.
    /// </summary>
    const int MostLooksBack = 3, MostLooksForWays = 8;

    /// <summary>
    /// How much likelier an untried control is taken when it has just come up on the screen, such as the items of a menu that the last
    /// tap opened: a player looks at what opened before anything else.
    /// </summary>
    const double AppearedWeight = 4;

    /// <summary>How much a way that started the game again is worth, once it has been taken.</summary>
    const double RestartWeight = 0.02;

    static readonly HashSet<string> closers = new(["X", "Close", "Cancel", "Back", "Exit", "No"], StringComparer.OrdinalIgnoreCase);
    static readonly HashSet<string> takers = new(["Receive", "ReceiveAll"], StringComparer.OrdinalIgnoreCase);

    // Actions taken on each screen, and the kinds of control seen there, with the last action at which each was seen.
    readonly Dictionary<string, int> visits = [];
    readonly Dictionary<string, Dictionary<string, int>> seenAt = [];
    // The screens on which each kind of control was tapped.
    readonly Dictionary<string, HashSet<string>> tappedOn = [];
    // Taps of each kind of control on each screen, and the screen that the last of them led to.
    readonly Dictionary<(string Screen, string Kind), int> taps = [];
    readonly Dictionary<(string Screen, string Kind), string> leadsTo = [];
    readonly HashSet<(string Screen, string Path)> tappedControls = [];
    (string Screen, string Kind)? last;
    // The kinds of control that the screen showed when the monkey last chose on it.
    (string Screen, HashSet<string> Kinds) shown = ("", []);

    public IReadOnlyDictionary<string, int> Visits => visits;

    /// <summary>The kinds of control that each screen showed and the monkey never tapped there.</summary>
    public IEnumerable<(string Screen, List<string> Kinds)> Untried =>
        from pair in seenAt
        let kinds = pair.Value.Keys.Where(kind => !taps.ContainsKey((pair.Key, kind))).Order(StringComparer.Ordinal).ToList()
        where kinds.Count > 0
        select (pair.Key, kinds);

    /// <summary>The screen that is up now, as the monkey tells screens apart.</summary>
    public static string Screen
    {
        get
        {
            var popup = Popup.Opened.LastOrDefault(popup => popup.IsOpened && popup.IsAlive());
            // The play's pause panel is a screen of its own, though not a popup.
            return popup is not null ? popup.GetType().Name
                : SceneControl.SceneId == SCENE_TYPE.Ingame && IngameView.Instance is { IsPaused: true } ? nameof(IngamePaused)
                : SceneControl.SceneId.ToString();
        }
    }

    /// <summary>Where the game stands, for the log: the scene and the screen on it.</summary>
    public static string Where => Screen is var screen && screen == SceneControl.SceneId.ToString() ? screen : $"{SceneControl.SceneId}/{screen}";

    /// <summary>
    /// A control's kind: its path without the numbers that name the cells of a list, so that the monkey taps one song or card and moves
    /// on, rather than every cell in turn. Controls of one name side by side, such as a dialog's buttons, are told apart by their place.
    /// </summary>
    public static string KindOf(Transform control)
    {
        if (control.Parent is not { } parent)
            return Numbers().Replace(control.Name, "#");
        var twins = parent.Children.Where(child => child.Name == control.Name).ToList();
        var place = twins.Count > 1 ? $"[{Math.Min(twins.IndexOf(control), MostPlaces)}]" : "";
        return Numbers().Replace($"{parent.Name}/{control.Name}", "#") + place;
    }

    /// <summary>Notes where the last action led, and counts an action on the screen that is up.</summary>
    public string Arrive()
    {
        var screen = Screen;
        // A change of screen is the last action's doing; a screen that stays counts only until the first change is seen, since a
        // scene that loads slowly only shows its change an action later.
        if (last is { } action && (action.Screen != screen || !leadsTo.ContainsKey(action)))
            leadsTo[action] = screen;
        last = null;
        visits[screen] = visits.GetValueOrDefault(screen) + 1;
        return screen;
    }

    /// <summary>Whether a kind of control is still to be tried on a screen.</summary>
    bool IsFresh(string screen, string kind, int controls = 1) =>
        taps.GetValueOrDefault((screen, kind)) < (controls > FewOfAKind ? MostOfAKind : Math.Max(controls, 1)) && !IsKnownElsewhere(screen, kind);

    bool IsKnownElsewhere(string screen, string kind) => tappedOn.TryGetValue(kind, out var screens) && screens
        .Select(other => other != screen && leadsTo.TryGetValue((other, kind), out var next) && next != other ? next : null)
        .OfType<string>().CountBy(next => next).Any(pair => pair.Value >= KnownAfterScreens);

    /// <summary>Whether a screen showed, at some time, a kind of control that is still to be tried there.</summary>
    bool HasUntried(string screen) => seenAt.TryGetValue(screen, out var kinds)
        && kinds.Any(pair => visits.GetValueOrDefault(screen) - pair.Value <= RemembersFor && IsFresh(screen, pair.Key));

    /// <summary>Whether a control that the screen showed before, and does not show now, led to a screen with controls still untried.</summary>
    bool HidesWayToUntried(string screen) => seenAt.TryGetValue(screen, out var kinds) && kinds.Keys.Any(kind =>
        !(shown.Screen == screen && shown.Kinds.Contains(kind)) && leadsTo.TryGetValue((screen, kind), out var next) && next != screen
        && HasUntried(next));

    /// <summary>
    /// The control to tap, or null for Back: mostly one of a kind not tapped yet; otherwise the way that has led to a screen with
    /// controls still untried, or to the screen seen least, weighed by how seldom it was seen.
    /// </summary>
    public int? Choose(string screen, IReadOnlyList<Transform> controls)
    {
        var kinds = controls.Select(KindOf).ToList();
        if (!seenAt.TryGetValue(screen, out var known))
            seenAt[screen] = known = [];
        foreach (var kind in kinds)
            known[kind] = visits.GetValueOrDefault(screen);
        var counts = kinds.CountBy(kind => kind).ToDictionary();
        var fresh = Enumerable.Range(0, kinds.Count)
            .Where(index => IsFresh(screen, kinds[index], counts[kinds[index]]) && !tappedControls.Contains((screen, controls[index].Path))).ToList();
        var before = shown.Screen == screen ? shown.Kinds : null;
        shown = (screen, [.. kinds]);
        if (fresh.Count > 0 && (random.NextDouble() < FreshChance || kinds.Count == fresh.Count))
        {
            return Tapped(screen, controls, kinds, Draw(fresh, fresh.ConvertAll(index =>
                IsCloser(controls[index]) ? CloserWeight : takers.Contains(controls[index].Name) ? TakerWeight
                : before?.Contains(kinds[index]) == false ? AppearedWeight : 1)));
        }

        // Each kind once, Back last; a kind whose way is not known yet is as good as a screen never seen.
        var ways = kinds.Distinct().Append(Back).ToList();
        var chosen = Draw(Enumerable.Range(0, ways.Count).ToList(), ways.ConvertAll(kind => Novelty(screen, kind)));
        if (ways[chosen] == Back)
        {
            Took(screen, Back);
            return null;
        }
        var same = Enumerable.Range(0, kinds.Count).Where(index => kinds[index] == ways[chosen]).ToList();
        return Tapped(screen, controls, kinds, same[random.Next(same.Count)]);
    }

    /// <summary>Remembers an action that was not chosen here, such as Back pressed at random, for the way that it leads.</summary>
    public void Took(string screen, string kind)
    {
        taps[(screen, kind)] = taps.GetValueOrDefault((screen, kind)) + 1;
        if (!tappedOn.TryGetValue(kind, out var screens))
            tappedOn[kind] = screens = [];
        screens.Add(screen);
        last = (screen, kind);
    }

    /// <summary>
    /// How much a way is worth taking: the less seen where it leads, and the less often it was taken, the more; a way to a screen that
    /// still has controls to try is worth as much as one never taken.
    /// </summary>
    double Novelty(string screen, string kind)
    {
        var taken = taps.GetValueOrDefault((screen, kind));
        if (!leadsTo.TryGetValue((screen, kind), out var next))
            return 1.0 / (1 + taken);
        // A way that started the game again, such as a failure notice's way back to the title, is worth seeing once: beyond that it
        // only costs the whole start again, and the start is no screen that was seen less.
        if (IsStart(next))
            return RestartWeight / taken;
        // A way that stays on this screen, such as a tab, is worth the least of all: it is what wore the screen out. But while the
        // screen showed controls that are hidden now and still untried, or that led to a screen with controls still untried, one of
        // these ways may bring them back.
        if (next == screen)
        {
            return taken < MostLooksBack && HasUntried(screen) || taken < MostLooksForWays && HidesWayToUntried(screen) ? 0.5
                : 0.1 / (1.0 + visits.GetValueOrDefault(next)) / Math.Sqrt(1 + taken);
        }
        if (HasUntried(next))
            return 1.0 / Math.Sqrt(1 + taken);
        return 1.0 / (1.0 + visits.GetValueOrDefault(next)) / Math.Sqrt(1 + taken);
    }

    /// <summary>One of the items, each as likely as its weight.</summary>
    int Draw(List<int> items, List<double> weights)
    {
        var roll = random.NextDouble() * weights.Sum();
        var chosen = 0;
        while (chosen < weights.Count - 1 && (roll -= weights[chosen]) > 0)
            chosen++;
        return items[chosen];
    }

    public static bool IsCloser(Transform control) => closers.Contains(control.Name);

    static bool IsStart(string screen) => screen is nameof(SCENE_TYPE.None) or nameof(SCENE_TYPE.Entry);

    int Tapped(string screen, IReadOnlyList<Transform> controls, List<string> kinds, int index)
    {
        Took(screen, kinds[index]);
        tappedControls.Add((screen, controls[index].Path));
        return index;
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();
}
