namespace Limelight.PlatformServices;

/// <summary>
/// Links from outside that start the game. A desktop window is started from its own icon, so no link and no coupon ever comes
/// with it: every question is answered at once.
/// </summary>
public static class DeepLinkControl
{
    /// <summary>Grants a coupon that came with the link that started the game; here there is none, so it only calls back.</summary>
    public static void CheckQRCodeCoupon(Action? callback) => callback?.Invoke();
}
