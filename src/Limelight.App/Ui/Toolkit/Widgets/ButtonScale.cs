/*
 * Scales its object up on pointer down and back to 1 on pointer up, keeping one running tween that
 * each step replaces.
 */
namespace Limelight.Ui.Toolkit;

/// <summary>Makes any control swell a little while it is pressed.</summary>
public sealed class ButtonScale : Component, IPressHandler
{
    public const float PressedScale = 1.02f;
    const float Seconds = 0.2f;

    public float buttonScale = PressedScale;

    [NonSerialized] Tween? buttonScaleTween;

    public void OnPointerDown(PointerEvent pointer) => Press(ref buttonScaleTween, Transform, buttonScale);

    public void OnPointerUp(PointerEvent pointer) => Release(ref buttonScaleTween, Transform, Seconds);

    public void OnPointerClick(PointerEvent pointer) { }

    internal static void Press(ref Tween? tween, Transform target, float scale)
    {
        // The earlier tween is completed, not just stopped, so a quick release shrinks from the
        // full pressed scale.
        tween?.Kill(complete: true);
        tween = target.TweenScale(scale, Seconds).Eased(Ease.OutSine).Unscaled();
    }

    internal static void Release(ref Tween? tween, Transform target, float seconds)
    {
        tween?.Kill(complete: true);
        // The goal is 1, not the scale before the press, so the target should rest at scale 1.
        tween = target.TweenScale(1, seconds).Eased(Ease.InSine).Unscaled();
    }

    protected override void OnDestroyed() => buttonScaleTween?.Kill(complete: true);
}
