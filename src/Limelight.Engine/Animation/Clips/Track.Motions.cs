namespace Limelight.Engine;

// The motions that most clips are made of.
public abstract partial class Track
{
    const float Brisk = 0.3f;

    public static Track FadeIn(TrackTarget target, float at = 0, float seconds = Brisk) =>
        Alpha(target, (at, 0), (at + seconds, 1, Ease.OutSine));

    public static Track FadeOut(TrackTarget target, float at = 0, float seconds = Brisk) =>
        Alpha(target, (at, 1), (at + seconds, 0, Ease.InSine));

    /// <summary>Fades in, stays, and is gone at <paramref name="until"/>.</summary>
    public static Track FadeInOut(TrackTarget target, float at, float until, float seconds = Brisk) =>
        Alpha(target, (at, 0), (at + seconds, 1, Ease.OutSine), (until - seconds, 1), (until, 0, Ease.InSine));

    /// <summary>Fades in while springing to full size. From above 1 it comes down like a stamp.</summary>
    public static Track Pop(TrackTarget target, float at = 0, float seconds = Brisk, float from = 0.6f) =>
        All(FadeIn(target, at, seconds / 2), Scale(target, (at, from), (at + seconds, 1, Ease.OutBack)));

    /// <summary>Fades in while gliding to its place from (x, y) away.</summary>
    public static Track SlideIn(TrackTarget target, float x = 0, float y = 0, float at = 0, float seconds = Brisk) => All(
        FadeIn(target, at, seconds),
        MoveX(target, (at, x), (at + seconds, 0, Ease.OutCubic)),
        MoveY(target, (at, y), (at + seconds, 0, Ease.OutCubic)));

    /// <summary>One clockwise turn.</summary>
    public static Track Spin(TrackTarget target, float seconds) => Rotate(target, (0, 0), (seconds, -360));

    /// <summary>Swells and shrinks back.</summary>
    public static Track Pulse(TrackTarget target, float seconds, float scale = 1.08f) =>
        Scale(target, (0, 1), (seconds / 2, scale, Ease.InOutSine), (seconds, 1, Ease.InOutSine));

    /// <summary>Dims and brightens again.</summary>
    public static Track Blink(TrackTarget target, float seconds, float alpha = 0.3f) =>
        Alpha(target, (0, 1), (seconds / 2, alpha, Ease.InOutSine), (seconds, 1, Ease.InOutSine));
}
