namespace Limelight.Pending;

public static class StoreNewsControl
{
    public static void Open() { }
}
