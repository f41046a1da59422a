namespace Limelight.Pending;

public static class HiddenGameControl
{
    public static void Open() { }
    public static void Close() { }
}
