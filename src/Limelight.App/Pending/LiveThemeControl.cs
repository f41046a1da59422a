namespace Limelight.Pending;

public static class LiveThemeControl
{
    public static bool IsLiveThemeOpen { get; set; } = true;
}
