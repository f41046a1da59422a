namespace Limelight.Pending;

public static class SpecialTypeDataControl
{
    public static void Open() { }
    public static void Close() { }
}
