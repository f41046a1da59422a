namespace Limelight.Shell;

/// <summary>Colours a text for the log.</summary>
public static class DebugTintColor
{
    public static string TintOrange(this string format) => $"<color=orange>{format}</color>";

    public static string TintYellow(this string format) => $"<color=yellow>{format}</color>";
}
