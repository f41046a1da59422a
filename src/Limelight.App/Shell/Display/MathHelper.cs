namespace Limelight.Shell;

/// <summary>The arithmetic of the loading screens' bars.</summary>
public static class MathHelper
{
    /// <summary>Runs from the previous progress to the target within <paramref name="manualTime"/> × target seconds, then stays.</summary>
    public static float CalculateATS(float startTime, float manualTime, float nextProgressTarget, float nextProgressPrev)
    {
        var left = 1 - (Clock.Time - startTime) / manualTime / nextProgressTarget;
        return (nextProgressPrev - nextProgressTarget) * (float.IsNaN(left) ? 0 : MathX.Clamp01(left)) + nextProgressTarget;
    }
}
