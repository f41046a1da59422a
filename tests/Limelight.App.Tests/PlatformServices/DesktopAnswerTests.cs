namespace Limelight.App.Tests;

/// <summary>Services that a desktop window never hears from outside still answer whoever waits on them, once.</summary>
public class DesktopAnswerTests
{
    [Fact]
    public void Coupon_checks_and_the_push_service_start_call_back_once()
    {
        var calls = new List<string>();

        DeepLinkControl.CheckQRCodeCoupon(() => calls.Add("coupon"));
        FirebaseControl.Initialize(() => calls.Add("push"));
        FirebaseControl.Initialize(() => calls.Add("push again"));

        Assert.Equal(["coupon", "push", "push again"], calls);
        Assert.True(FirebaseControl.IsInitialized);
    }
}
