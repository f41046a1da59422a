/*
 * Continues straight to the callback without checking for a coupon; null is accepted.
 */
namespace Limelight.Pending;

public static class DeepLinkControl
{
    public static void CheckQRCodeCoupon(Action? callback) => callback?.Invoke();
}
