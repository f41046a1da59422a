namespace Limelight.Pending;

public static class CommonControl
{
    public static void Open() { }
}
