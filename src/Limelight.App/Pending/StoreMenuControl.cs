namespace Limelight.Pending;

public static class StoreMenuControl
{
    public static void Open() { }
}
