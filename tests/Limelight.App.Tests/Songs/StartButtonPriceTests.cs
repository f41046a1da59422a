/*
 * Builds the star league's song-select view from its template, fills in the caption and a price,
 * and after one step compares where the icon, price and caption lie in world coordinates.
 */
namespace Limelight.App.Tests;

/// <summary>The price on the star league's START: five spaces and the price, with the currency over the spaces.</summary>
public sealed class StartButtonPriceTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_paid_days_currency_stands_over_the_prices_spaces_clear_of_the_caption()
    {
        var view = Templates.Instantiate<SelectMusicView>(SelectMusicView.StarTemplatePath)!;
        view.startText.Text = LocaleControl.GetString(LocaleCodes.SELECT_MUSIC_START);
        view.playCostText.Transform.Parent!.SceneObject.SetActive(true);
        view.playCostIcon.SetActive(true);
        view.playCostText.Text = "     20";
        Driver.Step();

        var (icon, price, caption) = (view.playCostIcon.Transform.WorldRect, view.playCostText.Transform.WorldRect, view.startText);
        // The caption's drawn text may be narrower than its box, so its right end is the centre
        // plus half the preferred width.
        var captionEnd = caption.Transform.WorldRect.Center.X + caption.PreferredWidth / 2;
        Assert.True(icon.XMin >= captionEnd, $"the icon begins at {icon.XMin:0.#}, inside the caption, which ends at {captionEnd:0.#}");
        // Half a unit is allowed on the left for rounding.
        Assert.InRange(icon.XMin, price.XMin - 0.5f, price.XMax);
        Assert.InRange(icon.XMax, price.XMin, price.XMax);
    }
}
