namespace Limelight.Pending;

public static class VoiceControl
{
    public static void Open() { }
    public static void Close() { }
}
