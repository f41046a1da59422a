using Newtonsoft.Json.Linq;

namespace Limelight.App.Tests;

/// <summary>The tier point popup of a grant list that holds other items of the same tag, against the local server's running pass.</summary>
public sealed class TierPointPopupTests : ServerTest
{
    public TierPointPopupTests()
    {
        Templates.Instantiate<PopupRoot>(PopupRoot.TemplatePath);
        Templates.Instantiate<Wait>(Wait.TemplatePath);
        Driver.Step();
    }

    public override void Dispose()
    {
        Popup.Purge();
        Wait.Purge();
        base.Dispose();
    }

    static ProvideControl.Data Grant(PaymentCategory item, int quantity, params object[] context) => new(new RecentProvide
    {
        tag = "",
        item = item,
        quantity = quantity,
        providableItemCode = 7,
        context = context.Length == 0 ? null : JArray.FromObject(context, WireJson.Serializer),
    });

    // Diamonds come first in the list, so they begin the aggregate, and their record names no pass: the tier points still name
    // theirs, which runs, and the player is shown the tier points rather than told that the pass has ended.
    [Fact]
    public void Tier_points_behind_another_item_of_their_tag_show_the_pass_that_they_name()
    {
        SignIn();
        StarPassControl.SetStarPassID(1);
        Assert.True(StarPassControl.GetDisplayData(1)?.IsRunning(TimeControl.CurrentTime));
        ProvideControl.Clear();
        ProvideControl.AddRewards([Grant(PaymentCategory.FREE_DIAMOND, 10), Grant(PaymentCategory.TIER_POINT, 5, new { starPassID = 1 })], "");
        Driver.Wait(1);
        var provide = ProvideControl.FindProvide("all")!;
        Assert.Equal(5, provide.TierPoint);

        ProvideControl.OpenTierPoint(provide, new ProvideControl.Param(), "");
        Driver.Wait(0.5f);

        Assert.True(Popup.Focused is RewardPopup { } shown && shown.GetParam() is RewardPopup.Params { type: RewardPopup.TYPE.TierPoint },
            $"{Popup.Focused?.GetType().Name}: {Popup.Focused?.MessageString}");
    }
}
