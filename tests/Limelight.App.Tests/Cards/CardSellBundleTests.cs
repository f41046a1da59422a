namespace Limelight.App.Tests;

/// <summary>The filters of selling many cards at once, on the popup's own template.</summary>
public sealed class CardSellBundleTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    static bool[] Lit(CardSellBundlePopup popup) =>
        [.. popup.SceneObject.GetComponentsInChildren<Toggle>().Select(toggle => toggle.IsOn)];

    // The sale goes by C only, keeping limited themes, at level 1 until the player chooses otherwise; those are the options lit. A
    // choice lights its own option alone.
    [Fact]
    public void The_options_that_the_sale_goes_by_are_the_ones_lit()
    {
        var popup = Templates.Instantiate<CardSellBundlePopup>(Popup.Folder + CardSellBundlePopup.TemplatePath)!;
        popup.Open(InventoryScene.SellCardBundleParams()!);
        Driver.Step();

        Assert.Equal([true, false, false, true, false, true, false], Lit(popup));
        Assert.Equal((0, 0, 0), (popup.gradeIndex, popup.limitedIndex, popup.levelIndex));

        var toggles = popup.SceneObject.GetComponentsInChildren<Toggle>();
        (toggles[2].IsOn, toggles[6].IsOn) = (true, true);
        Assert.Equal([false, false, true, true, false, false, true], Lit(popup));
        Assert.Equal((2, 0, 1), (popup.gradeIndex, popup.limitedIndex, popup.levelIndex));
    }
}
