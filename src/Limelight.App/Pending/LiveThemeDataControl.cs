namespace Limelight.Pending;

public static class LiveThemeDataControl
{
    public static void Open() { }
    public static void Close() { }
}
