namespace Limelight.Pending;

public static class LiveThemeCardDataControl
{
    public static void Open() { }
    public static void Close() { }

    public sealed class Data
    {
        public int GroupCode => -1;
        public int Index => -1;
    }
}
