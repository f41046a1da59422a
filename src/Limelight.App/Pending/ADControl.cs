namespace Limelight.Pending;

public static class ADControl
{
    public static bool CheckShowingAd() => false;

    public static void SetUserId() { }

    public enum ADType { Reward, Offerwall, CardRefresh = 9 }
    public static bool IsEnabled(ADType type) => false;
}
