using System.Text.Json.Nodes;

namespace Limelight.Engine;

/// <summary>
/// A vector animation in the Lottie JSON form. Its markers name the animations that it holds ("idle", "open"); without markers it
/// holds one, the whole timeline, under the empty name. A layer whose name starts with "skin:NAME" shows only in the skin NAME, so that
/// one file can dress a box in several ways; every other layer shows in all of them.
/// </summary>
public sealed class LottieArt : Asset
{
    const string SkinPrefix = "skin:";

    static readonly Dictionary<string, LottieArt?> loaded = new(StringComparer.OrdinalIgnoreCase);

    readonly JsonObject document;
    readonly Dictionary<string, SkiaSharp.Skottie.Animation?> bySkin = [];

    LottieArt(JsonObject document, SkiaSharp.Skottie.Animation whole)
    {
        this.document = document;
        FramesPerSecond = whole.Fps > 0 ? whole.Fps : 30;
        Size = new((float)whole.Size.Width, (float)whole.Size.Height);
        Length = whole.Duration.TotalSeconds;
        Skins = [.. Layers(document).Select(SkinOf).OfType<string>().Distinct()];
        Markers = ReadMarkers(document, FramesPerSecond, whole.InPoint / FramesPerSecond);
        whole.Dispose();
    }

    /// <summary>A named stretch of the timeline, in seconds.</summary>
    public readonly record struct Marker(string Name, double Start, double Length);

    public double FramesPerSecond { get; }

    /// <summary>The size that the animation was drawn at, in its own units.</summary>
    public Vector2 Size { get; }

    /// <summary>The whole timeline, in seconds.</summary>
    public double Length { get; }

    public IReadOnlyList<string> Skins { get; }

    public IReadOnlyList<Marker> Markers { get; }

    /// <summary>Reads a Lottie document. Null, with a warning, when it is no animation.</summary>
    public static LottieArt? Parse(string json, string name = "animation")
    {
        try
        {
            if (JsonNode.Parse(json) is JsonObject document
                && SkiaSharp.Skottie.Animation.TryParse(document.ToJsonString(), out var whole) && whole is not null)
                return new LottieArt(document, whole) { Name = name };
        }
        catch (System.Text.Json.JsonException)
        {
            // Reported below, like any other document that is no animation.
        }
        Log.Warning($"The animation {name} draws nothing: it is no Lottie document");
        return null;
    }

    /// <summary>A built-in animation ("Animations/box"), shared by all callers. Null when it is missing or broken.</summary>
    public static LottieArt? Load(string path)
    {
        if (loaded.TryGetValue(path, out var known) && (known is null || !known.IsDestroyed))
            return known;
        var text = Resources.LoadText(path);
        if (text is null)
            Diagnostics.Missing("animation", path);
        return loaded[path] = text is null ? null : Parse(text, path);
    }

    /// <summary>The stretch of a name: a marker's, or the whole timeline's for the empty name. Null when there is no such marker.</summary>
    public Marker? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return new Marker("", 0, Length);
        foreach (var marker in Markers)
        {
            if (marker.Name == name)
                return marker;
        }
        return null;
    }

    public override void Release()
    {
        foreach (var animation in bySkin.Values)
            animation?.Dispose();
        bySkin.Clear();
        base.Release();
    }

    /// <summary>The animation as it looks in a skin; an unknown skin or none is the first.</summary>
    internal SkiaSharp.Skottie.Animation? In(string? skin)
    {
        skin = skin is not null && Skins.Contains(skin) ? skin : Skins.FirstOrDefault();
        var key = skin ?? "";
        if (!bySkin.TryGetValue(key, out var animation))
        {
            var dressed = (JsonObject)document.DeepClone();
            if (skin is not null)
                RemoveOtherSkins(dressed, skin);
            bySkin[key] = animation = SkiaSharp.Skottie.Animation.TryParse(dressed.ToJsonString(), out var made) ? made : null;
        }
        return animation;
    }

    static string? SkinOf(JsonObject layer)
    {
        var name = (string?)layer["nm"];
        if (name is null || !name.StartsWith(SkinPrefix, StringComparison.Ordinal))
            return null;
        var end = name.IndexOf(' ', SkinPrefix.Length);
        return name[SkinPrefix.Length..(end < 0 ? name.Length : end)];
    }

    /// <summary>The layers of the timeline and of every composition in its assets.</summary>
    static IEnumerable<JsonObject> Layers(JsonObject document) =>
        LayerLists(document).SelectMany(list => list.OfType<JsonObject>());

    static IEnumerable<JsonArray> LayerLists(JsonObject document)
    {
        if (document["layers"] is JsonArray top)
            yield return top;
        if (document["assets"] is JsonArray assets)
        {
            foreach (var asset in assets.OfType<JsonObject>())
            {
                if (asset["layers"] is JsonArray inner)
                    yield return inner;
            }
        }
    }

    static void RemoveOtherSkins(JsonObject document, string skin)
    {
        foreach (var list in LayerLists(document))
        {
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (list[i] is JsonObject layer && SkinOf(layer) is { } owner && owner != skin)
                    list.RemoveAt(i);
            }
        }
    }

    static Marker[] ReadMarkers(JsonObject document, double framesPerSecond, double inPoint)
    {
        if (document["markers"] is not JsonArray markers)
            return [];
        var found = new List<Marker>();
        foreach (var marker in markers.OfType<JsonObject>())
        {
            if ((string?)marker["cm"] is { Length: > 0 } name && marker["tm"] is JsonValue start)
            {
                var length = marker["dr"] is JsonValue frames ? frames.GetValue<double>() : 0;
                found.Add(new(name, start.GetValue<double>() / framesPerSecond - inPoint, length / framesPerSecond));
            }
        }
        return [.. found];
    }
}
