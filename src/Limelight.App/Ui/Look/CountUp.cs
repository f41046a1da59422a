namespace Limelight.Ui.Look;

/// <summary>Numbers count up to their new value instead of jumping to it.</summary>
public static class CountUp
{
    /// <summary>A number with a comma every three digits, whatever the machine's culture.</summary>
    public static string Grouped(this long number) => number.ToString("N0", LocaleFormats.Numbers);

    public static string Grouped(this int number) => ((long)number).Grouped();

    public static Tween CountTo(this Label label, long from, long to, float seconds = 0.6f)
    {
        Tween.KillAll(label);
        label.Text = from.Grouped();
        return Tween.Value(label, 0, 1, seconds,
            part => label.Text = (from + (long)Math.Round((to - from) * (double)part)).Grouped()).Unscaled();
    }
}
