namespace Limelight.Pending;

public sealed class StoreAssist
{
    public static StoreAssist? Instance => null;
    public static bool IsViewingStore => false;
    public void ResetAudio() { }
}
