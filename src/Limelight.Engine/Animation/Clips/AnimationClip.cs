namespace Limelight.Engine;

/// <summary>Named tracks that play together. A clip holds no state of a playing; that is in <see cref="AnimationState"/>.</summary>
/// <example><code>
/// AnimationClip.Once("appear", Track.FadeIn(""), Track.Pop("Badge", at: 0.2f), Track.Event(0.2f, "chime"), Track.Hold(1.5f))
/// AnimationClip.Loop("idle", Track.MoveY(view.arrow, (0, 0), (0.4f, 8, Ease.OutSine), (0.8f, 0, Ease.InSine)))
/// </code></example>
public sealed class AnimationClip : Asset
{
    AnimationClip(string name, ClipWrap wrap, ReadOnlySpan<Track> tracks)
    {
        (Name, Wrap) = (name, wrap);
        var all = tracks.ToArray().SelectMany(track => track.Parts).ToArray();
        Length = all.Select(track => track.Length).DefaultIfEmpty().Max();
        Curves = [.. all.OfType<Curve>()];
        Events = [.. all.OfType<Track.Mark>().Where(mark => mark.Text is not null)];
    }

    public ClipWrap Wrap { get; }

    /// <summary>In seconds: the time of the last key, event or hold.</summary>
    public float Length { get; }

    internal Curve[] Curves { get; }
    internal Track.Mark[] Events { get; }

    public static AnimationClip Once(string name, params ReadOnlySpan<Track> tracks) => new(name, ClipWrap.Once, tracks);
    public static AnimationClip Loop(string name, params ReadOnlySpan<Track> tracks) => new(name, ClipWrap.Loop, tracks);
    public static AnimationClip PingPong(string name, params ReadOnlySpan<Track> tracks) => new(name, ClipWrap.PingPong, tracks);
}
