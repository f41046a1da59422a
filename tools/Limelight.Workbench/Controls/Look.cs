using System.Runtime.CompilerServices;
using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>
/// What a player can tell of the game at one moment: the scene, what is drawn and where, its texts and pictures, what can be tapped,
/// and how many server calls and pages in the browser there have been. Texts, pictures and places are kept by the path of what shows
/// them. A sound is left out: a button clicks whether or not it does anything, so a sound alone tells the player nothing.
/// </summary>
sealed record Look(SCENE_TYPE Scene, string[] Shown, string[] Texts, string[] Pictures, string[] Places, string[] Controls, int Calls,
    int Pages)
{
    // A place is told to within so many pixels, so that rounding in the layout moves nothing.
    const float PlaceStep = 4;

    static int calls, pages;
    static GameServer? watched;

    public static Look Now(GameDriver game)
    {
        if (watched != game.Server)
        {
            (watched = game.Server).Received += _ => Interlocked.Increment(ref calls);
            Device.UrlOpened += _ => pages++;
        }
        var inView = Sighting.All().Where(sighting => sighting.IsInView).ToList();
        List<string> texts = [], pictures = [], places = [];
        foreach (var sighting in inView)
        {
            var path = PathOf(sighting.Transform);
            places.Add($"{path}\n{PlaceOf(sighting.Visible)}");
            if (Target.TextOf(sighting.Transform) is { } text)
                texts.Add($"{path}\n{text}");
            if (PictureOf(sighting.Transform) is { } picture)
                pictures.Add($"{path}\n{picture}");
        }
        string[] controls = [.. game.Hittable.Select(hit => PathOf(hit.Control))];
        return new(SceneControl.SceneId, [.. inView.Select(sighting => PathOf(sighting.Transform))], [.. texts], [.. pictures],
            [.. places], controls, Volatile.Read(ref calls), pages);
    }

    // A list scrolled, a picture turned or a panel slid in is an answer that changes only where things are drawn.
    static string PlaceOf(Rect area) => FormattableString.Invariant(
        $"{MathF.Round(area.X / PlaceStep)},{MathF.Round(area.Y / PlaceStep)},{MathF.Round(area.Width / PlaceStep)},{MathF.Round(area.Height / PlaceStep)}");

    public static string PathOf(Transform target) =>
        target.Parent is { } parent ? $"{PathOf(parent)}/{NameAmong(target, parent)}" : target.Name;

    // Siblings of one name, such as the tabs of a bar, are told apart by their order among themselves, so that each is pressed.
    static string NameAmong(Transform target, Transform parent)
    {
        var (index, count) = (0, 0);
        foreach (var sibling in parent)
        {
            if (sibling.Name != target.Name)
                continue;
            if (sibling == target)
                index = count;
            count++;
        }
        return count > 1 ? FormattableString.Invariant($"{target.Name}[{index}]") : target.Name;
    }

    /// <summary>The sprite or texture that an object shows, with its tint; null for one that shows none.</summary>
    static string? PictureOf(Transform target) =>
        target.GetComponent<Image>() is { Enabled: true } image ? $"{Identity(image.Sprite)} {image.Color}"
        : target.GetComponent<RawImage>() is { Enabled: true } raw ? $"{Identity(raw.Texture)} {raw.Color}"
        : target.GetComponent<UISprite>() is { Enabled: true } sprite ? sprite.spriteName
        : null;

    static int Identity(object? asset) => asset is null ? 0 : RuntimeHelpers.GetHashCode(asset);

    /// <summary>
    /// What changes of itself between two looks at a screen that nobody touches, such as a clock, a turning banner or a poll of the
    /// server: a change there answers nothing.
    /// </summary>
    public sealed record Drift(HashSet<string> Paths, bool Calls)
    {
        public static readonly Drift None = new([], false);

        public static Drift Between(Look before, Look after)
        {
            HashSet<string> paths = [.. before.Shown.Except(after.Shown), .. after.Shown.Except(before.Shown)];
            foreach (var (one, other) in new[] { (before.Texts, after.Texts), (before.Pictures, after.Pictures), (before.Places, after.Places) })
                paths.UnionWith(one.Except(other).Concat(other.Except(one)).Select(entry => entry.Split('\n')[0]));
            return new(paths, before.Calls != after.Calls);
        }

        public bool Covers(string entry) => Paths.Contains(entry.Split('\n')[0]);
    }

    /// <summary>Whether anything changed between this look and a later one, beyond what drifts of itself.</summary>
    public bool Differs(Look after, Drift drift) => Difference(after, drift) is not null;

    /// <summary>The first thing that changed, in a few words; null when nothing did.</summary>
    public string? Difference(Look after, Drift drift)
    {
        if (Scene != after.Scene)
            return $"scene {after.Scene}";
        if (Pages != after.Pages)
            return "a page in the browser";
        if (Calls != after.Calls && !drift.Calls)
            return "a server call";
        if (Changed(Texts, after.Texts, drift) is { } text)
            return text.Length == 0 ? "texts gone" : $"texts {string.Join(" | ", text.Select(entry => entry.Split('\n')[1]).Take(3))}";
        if (Changed(Controls, after.Controls, Drift.None) is not null)
            return "the controls";
        if (Changed(Shown, after.Shown, drift) is not null)
            return "what is drawn";
        if (Changed(Pictures, after.Pictures, drift) is not null)
            return "a picture";
        return Changed(Places, after.Places, drift) is not null ? "where things are drawn" : null;
    }

    static string[]? Changed(string[] before, string[] after, Drift drift)
    {
        string[] added = [.. after.Except(before).Where(entry => !drift.Covers(entry))];
        return added.Length > 0 ? added : before.Except(after).Any(entry => !drift.Covers(entry)) ? [] : null;
    }
}
