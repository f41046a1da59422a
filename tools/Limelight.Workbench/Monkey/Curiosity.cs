using System.Text.RegularExpressions;

namespace Limelight.Workbench;

/// <summary>
/// What the monkey remembers of the game, so that it explores as a curious player does: on each screen it first tries the kinds of
/// control that it has not tapped yet, and a screen whose controls it has all tried it leaves by whatever has led to the screen that it
/// has seen least. A screen is a scene with the popup on top of it.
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

    /// <summary>Beyond a few, controls of one name side by side are one kind: the cells of a grid, say, rather than a dialog's buttons.</summary>
    const int MostPlaces = 3;

    static readonly HashSet<string> closers = new(["X", "Close", "Cancel", "Back", "Exit", "No"], StringComparer.OrdinalIgnoreCase);

    // Actions taken on each screen.
    readonly Dictionary<string, int> visits = [];
    // Taps of each kind of control on each screen, and the screen that the last of them led to.
    readonly Dictionary<(string Screen, string Kind), int> taps = [];
    readonly Dictionary<(string Screen, string Kind), string> leadsTo = [];
    (string Screen, string Kind)? last;

    public IReadOnlyDictionary<string, int> Visits => visits;

    /// <summary>The screen that is up now.</summary>
    public static string Screen
    {
        get
        {
            var scene = SceneControl.SceneId.ToString();
            var popup = Popup.Opened.LastOrDefault(popup => popup.IsOpened && popup.IsAlive());
            // The play's pause panel is a screen of its own, though not a popup.
            return popup is not null ? $"{scene}/{popup.GetType().Name}"
                : SceneControl.SceneId == SCENE_TYPE.Ingame && IngameView.Instance is { IsPaused: true } ? $"{scene}/{nameof(IngamePaused)}" : scene;
        }
    }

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

    /// <summary>Whether the screen still has a kind of control that the monkey has not tapped.</summary>
    public bool HasFresh(string screen, IEnumerable<Transform> controls) => controls.Any(control => !taps.ContainsKey((screen, KindOf(control))));

    /// <summary>
    /// The control to tap, or null for Back: mostly one of a kind not tapped yet; otherwise the way that has led to the screen seen
    /// least, weighed by how seldom it was seen.
    /// </summary>
    public int? Choose(string screen, IReadOnlyList<Transform> controls)
    {
        var kinds = controls.Select(KindOf).ToList();
        var fresh = Enumerable.Range(0, kinds.Count).Where(index => !taps.ContainsKey((screen, kinds[index]))).ToList();
        if (fresh.Count > 0 && (random.NextDouble() < FreshChance || kinds.Count == fresh.Count))
            return Tapped(screen, kinds, Draw(fresh, fresh.ConvertAll(index => IsCloser(controls[index]) ? CloserWeight : 1)));

        // Each kind once, Back last; a kind whose way is not known yet is as good as a screen never seen.
        var ways = kinds.Distinct().Append(Back).ToList();
        var chosen = Draw(Enumerable.Range(0, ways.Count).ToList(), ways.ConvertAll(kind => Novelty(screen, kind)));
        if (ways[chosen] == Back)
        {
            Took(screen, Back);
            return null;
        }
        var same = Enumerable.Range(0, kinds.Count).Where(index => kinds[index] == ways[chosen]).ToList();
        return Tapped(screen, kinds, same[random.Next(same.Count)]);
    }

    /// <summary>Remembers an action that was not chosen here, such as Back pressed at random, for the way that it leads.</summary>
    public void Took(string screen, string kind)
    {
        taps[(screen, kind)] = taps.GetValueOrDefault((screen, kind)) + 1;
        last = (screen, kind);
    }

    /// <summary>How much a way is worth taking: the less seen where it leads, and the less often it was taken, the more.</summary>
    double Novelty(string screen, string kind)
    {
        var taken = taps.GetValueOrDefault((screen, kind));
        if (!leadsTo.TryGetValue((screen, kind), out var next))
            return 1.0 / (1 + taken);
        var seen = visits.GetValueOrDefault(next);
        // A way that stays on this screen is worth the least of all: it is what wore the screen out.
        var staying = next == screen ? 0.1 : 1;
        return staying / (1.0 + seen) / Math.Sqrt(1 + taken);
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

    int Tapped(string screen, List<string> kinds, int index)
    {
        Took(screen, kinds[index]);
        return index;
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();
}
