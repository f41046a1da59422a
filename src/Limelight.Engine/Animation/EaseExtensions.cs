/*
 * Turns the share of a motion's time that has passed into the share of its way that is covered.
 * The ends are pinned to exactly 0 and 1, and the Out and InOut curves call back into the same
 * evaluation with their In ease.
 */
namespace Limelight.Engine;

/// <summary>Evaluates an ease.</summary>
public static class EaseExtensions
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, so OutBack peaks at about 1.1 near 0.58.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.Step => 0,
        _ => t,
    };

    /// <summary>
    /// Plays the In curve backwards from the end: OutQuad at 0.25 is 1 - 0.75² = 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// The halves meet at 0.5; InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
