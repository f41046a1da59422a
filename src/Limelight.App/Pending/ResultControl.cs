namespace Limelight.Pending;

public static class ResultControl
{
    public static void Open() { }
    public static void Close() { }
}
