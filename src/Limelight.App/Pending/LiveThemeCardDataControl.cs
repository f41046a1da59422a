namespace Limelight.Pending;

public static class LiveThemeCardDataControl
{
    public static void Open() { }
    public static void Close() { }
}
