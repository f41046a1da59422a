namespace Limelight.Pending;

public static class ADControl
{
    public static bool CheckShowingAd() => false;

    public static void SetUserId() { }
}
