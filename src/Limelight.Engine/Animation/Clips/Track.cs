using Keys = System.ReadOnlySpan<Limelight.Engine.Keyframe<float>>;

namespace Limelight.Engine;

/// <summary>
/// One line of an <see cref="AnimationClip"/>. Keys are given in order of time. A track holds its first value before its first key and
/// its last value after its last, so a clip has one track for each value that it drives.
/// </summary>
public abstract partial class Track
{
    internal abstract float Length { get; }
    internal virtual IEnumerable<Track> Parts => [this];

    /// <summary>Shifts the object from where its layout puts it.</summary>
    public static Track MoveX(TrackTarget target, params Keys keys) => Of(target, keys, static (t, x) => t.Nudge = t.Nudge with { X = x });

    /// <inheritdoc cref="MoveX"/>
    public static Track MoveY(TrackTarget target, params Keys keys) => Of(target, keys, static (t, y) => t.Nudge = t.Nudge with { Y = y });

    public static Track Scale(TrackTarget target, params Keys keys) => Of(target, keys, static (t, k) => t.LocalScale = new(k, k, 1));

    public static Track ScaleX(TrackTarget target, params Keys keys) =>
        Of(target, keys, static (t, x) => t.LocalScale = t.LocalScale with { X = x });

    public static Track ScaleY(TrackTarget target, params Keys keys) =>
        Of(target, keys, static (t, y) => t.LocalScale = t.LocalScale with { Y = y });

    /// <summary>Degrees, anticlockwise.</summary>
    public static Track Rotate(TrackTarget target, params Keys keys) =>
        Of(target, keys, static (t, z) => t.LocalEulerAngles = t.LocalEulerAngles with { Z = z });

    public static Track Width(TrackTarget target, params Keys keys) => Of(target, keys, static (t, width) => t.Width = width);

    public static Track Height(TrackTarget target, params Keys keys) => Of(target, keys, static (t, height) => t.Height = height);

    /// <summary>Fades the object with all that is below it.</summary>
    public static Track Alpha(TrackTarget target, params Keys keys) =>
        new Curve<IFadable, float>(target, FadableOf, static (fadable, alpha) => fadable.Alpha =
            MathX.Clamp01(alpha), float.Lerp, [.. keys]);

    public static Track Tint(TrackTarget target, params ReadOnlySpan<Keyframe<Color>> keys) =>
        new Curve<ITintable, Color>(target, ComponentOf<ITintable>, static (tintable, color) => tintable.Color =
            color, Color.Lerp, [.. keys]);

    /// <summary>Drives an image's fill amount.</summary>
    public static Track Fill(TrackTarget target, params Keys keys) =>
        Value<Image>(target, static (image, fill) => image.FillAmount = fill, keys);

    public static Track Active(TrackTarget target, params ReadOnlySpan<Keyframe<bool>> keys) =>
        new Curve<Transform, bool>(target, static t => t, static (t, on) => t.SceneObject.SetActive(on), static (from, _, _) =>
            from, [.. keys]);

    /// <summary>Drives any number of a component. <paramref name="set"/> must capture nothing, since copies of the tree share it.</summary>
    public static Track Value<T>(TrackTarget target, Action<T, float> set, params Keys keys) where T : class =>
        new Curve<T, float>(target, ComponentOf<T>, set, float.Lerp, [.. keys]);

    /// <summary>
    /// Hands the text to the <see cref="IAnimationListener"/> when play passes that time. Setting the time passes nothing.
    /// </summary>
    public static Track Event(float at, string text) => new Mark(at, text);

    /// <summary>Makes the clip last at least that long.</summary>
    public static Track Hold(float until) => new Mark(until, null);

    /// <summary>Several tracks as one, for motions that are used again or made in a loop.</summary>
    public static Track All(params IEnumerable<Track> tracks) => new Group([.. tracks]);

    static Track Of(TrackTarget target, Keys keys, Action<Transform, float> set) =>
        new Curve<Transform, float>(target, static t => t, set, float.Lerp, [.. keys]);

    static T? ComponentOf<T>(Transform transform) where T : class => transform.GetComponent<T>();

    // A graphic's own alpha is part of its colour, and would not reach its children.
    static IFadable FadableOf(Transform transform) =>
        transform.GetComponent<IFadable>() is { } own and not Graphic ? own : transform.SceneObject.GetOrAddComponent<CanvasGroup>();

    internal sealed class Mark(float time, string? text) : Track
    {
        public string? Text => text;
        internal override float Length => time;
    }

    sealed class Group(Track[] tracks) : Track
    {
        internal override float Length => tracks.Max(track => track.Length);
        internal override IEnumerable<Track> Parts => tracks.SelectMany(track => track.Parts);
    }
}
