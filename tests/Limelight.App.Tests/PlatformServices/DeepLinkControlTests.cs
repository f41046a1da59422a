/*
 * Checks that a coupon check with no link waiting calls back before it returns.
 */
namespace Limelight.App.Tests;

public class DeepLinkControlTests
{
    [Fact]
    public void Without_a_link_from_outside_the_coupon_check_calls_back_once()
    {
        var calls = 0;
        DeepLinkControl.CheckQRCodeCoupon(() => calls++);
        Assert.Equal(1, calls);
    }
}
