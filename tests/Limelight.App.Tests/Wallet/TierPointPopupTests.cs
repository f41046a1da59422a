using Newtonsoft.Json.Linq;

namespace Limelight.App.Tests;

/// <summary>
/// The popups of a grant list whose tag holds other items before the one shown (taking all mail at once does that): each
/// popup reads its own item's record, not the record that began the tag's aggregate.
/// </summary>
public sealed class TierPointPopupTests : ServerTest
{
    public TierPointPopupTests()
    {
        OpenPopupLayer();
    }

    public override void Dispose()
    {
        ClosePopupLayer();
        base.Dispose();
    }

    static ProvideControl.Data Grant(PaymentCategory item, int quantity, params object[] context) =>
        Grant(item, quantity, 7, context);

    static ProvideControl.Data Grant(PaymentCategory item, int quantity, int code, params object[] context) => new(new RecentProvide
    {
        tag = "",
        item = item,
        quantity = quantity,
        providableItemCode = code,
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

    // The diamonds' item code names no chooser row; the chooser's own code (215) does, so its notice still opens.
    [Fact]
    public void A_chooser_behind_another_item_of_its_tag_still_shows_its_notice()
    {
        SignIn();
        ProvideControl.Clear();
        ProvideControl.AddRewards([Grant(PaymentCategory.FREE_DIAMOND, 10, 900), Grant(PaymentCategory.SELECT_PROFILE, 1, 215)], "");
        Driver.Wait(1);
        var provide = ProvideControl.FindProvide("all")!;
        Assert.Null(EventSelectCardControl.Find(provide.Data.ProvidableItemCode));

        ProvideControl.OpenSelectProfile(provide, new ProvideControl.Param(), "");
        Driver.Wait(0.5f);

        Assert.True(Popup.Focused is RewardPopup { } shown && shown.GetParam() is RewardPopup.Params { type: RewardPopup.TYPE.SelectProfile },
            $"{Popup.Focused?.GetType().Name}: {Popup.Focused?.MessageString}");
    }
}
