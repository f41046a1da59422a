namespace Limelight.Play;

/// <summary>Finds a player's steady offset in the timing errors of their taps.</summary>
public static class SyncMeasurement
{
    /// <summary>The gap between two neighbouring errors.</summary>
    readonly record struct DistanceInfo(float Start, float End)
    {
        public float Distance => End - Start;
    }

    /// <summary>The largest error that counts, and the widest spread that is still steady.</summary>
    public const float LimitSec = 0.2f;

    const int MostInvalid = 2;
    const int Outliers = 2;

    /// <returns>The offset in seconds; null when the taps were too few or too uneven.</returns>
    public static float? Offset(IReadOnlyList<(float DeltaSec, bool IsValid)> taps)
    {
        if (taps.Count(tap => !tap.IsValid) > MostInvalid)
            return null;

        var sorted = taps.Select(tap => tap.DeltaSec).Order().ToArray();
        var gaps = sorted.Zip(sorted[1..], (start, end) => new DistanceInfo(start, end)).ToList();
        for (var i = 0; i < Outliers; i++)
            gaps.Remove(gaps.MaxBy(gap => gap.Distance));

        var span = gaps[^1].End - gaps[0].Start;
        return span < LimitSec ? Math.Clamp(gaps[0].Start + span / 2, Setting.CALI_MIN, Setting.CALI_MAX) : null;
    }

    /// <summary>Shows seconds on two labels: a minus sign only for a negative value with the whole seconds, and the hundredths.</summary>
    public static void Show(float sec, Label whole, Label hundredths) => (whole.Text, hundredths.Text) = Digits(sec);

    /// <summary>The two numbers' texts; the hundredths are truncated and keep both their places.</summary>
    public static (string Whole, string Hundredths) Digits(float sec)
    {
        var size = MathF.Abs(sec);
        return ($"{(sec < 0 ? "−" : "")}{(int)size}", $"{(int)((size - (int)size) * 100):00}");
    }
}
