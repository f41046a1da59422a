/*
 * Wraps common properties as getter and setter pairs for Tween.To, which reads the start value
 * only when the tween first shows, after any delay. The returned tween is already running and can
 * still be given an ease, delay or loop.
 */
namespace Limelight.Engine;

/// <summary>The usual tweens. Each is owned by the thing that it moves.</summary>
public static class TweenExtensions
{
    /// <summary>Moves the anchored position.</summary>
    public static Tween TweenPosition(this Transform target, Vector2 to, float seconds) =>
        Tween.To(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// Rereads the position at each step and replaces X alone, so a TweenY can run beside it.
    /// </summary>
    public static Tween TweenX(this Transform target, float to, float seconds) =>
        Tween.To(target, () => target.AnchoredPosition.X,
            x => target.AnchoredPosition = target.AnchoredPosition with { X = x }, to, seconds);

    public static Tween TweenY(this Transform target, float to, float seconds) =>
        Tween.To(target, () => target.AnchoredPosition.Y,
            y => target.AnchoredPosition = target.AnchoredPosition with { Y = y }, to, seconds);

    /// <summary>
    /// Drives all three axes, Z included, to the same value.
    /// </summary>
    public static Tween TweenScale(this Transform target, float to, float seconds) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, new Vector3(to), seconds, Vector3.Lerp);

    /// <summary>Moves the size delta.</summary>
    public static Tween TweenSize(this Transform target, Vector2 to, float seconds) =>
        Tween.To(target, () => target.SizeDelta, value => target.SizeDelta = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// A target that is no EngineObject leaves the tween without an owner, so neither destruction
    /// nor KillAll ends it.
    /// </summary>
    public static Tween TweenAlpha(this IFadable target, float to, float seconds) =>
        Tween.To(target as EngineObject, () => target.Alpha, alpha => target.Alpha = alpha, to, seconds);

    /// <summary>
    /// The owner is the tinted component, not its transform, so KillAll must be given that
    /// component.
    /// </summary>
    public static Tween TweenColor(this ITintable target, Color to, float seconds) =>
        Tween.To(target as EngineObject, () => target.Color, color => target.Color = color, to, seconds, Color.Lerp);
}
