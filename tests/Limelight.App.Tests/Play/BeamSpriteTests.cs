namespace Limelight.App.Tests;

public sealed class BeamSpriteTests : AppTest
{
    static Rect Whole => new(0, 0, Screen.Width, Screen.Height);

    // A lane's beam of seven lanes, from the apex at (0, 258) down to 1.2 times the way to the judgement line at y -208, over the
    // night. Its picture is a wedge whose alpha runs from 0 at its tip through 0.08 at 0.3 of the way down and 0.3 at 0.7 to 0.55 at
    // the line, then 0.3 at 0.85 and 0 at its end. At full strength all of it shows but the rows nearest its tip and its end. Faded
    // to a twentieth, a texel adds more than two steps only above 2 / (255 * 0.05), 0.16: from 0.45 of the way down to 0.92. The
    // wedge's area grows as the square of the way down, so that band is 0.92² - 0.45², 0.64 of it, and 0.7 with the rows of 6 texels
    // that hold its edges and the texel that filtering reaches past them. The picture looks the same as the whole wedge's.
    //
    //  alpha   filled, of the whole wedge
    //  1       at least 0.97
    //  0.05    0.6 to 0.75
    [Theory]
    [InlineData(1f, 0.97f, 1f)]
    [InlineData(0.05f, 0.6f, 0.75f)]
    public void A_fading_beam_fills_only_the_band_of_its_wedge_that_still_shows(float alpha, float least, float most)
    {
        var panel = SpriteLayout.Root(new SceneObject("Screen")).Panel("Field", PlayAtlases.Light, isFixed: true);
        var (cut, cutPicture) = Drawn(panel.Sprite<BeamSprite>("lane_beam"));
        var (whole, wholePicture) = Drawn(panel.Sprite<UIPolySprite>("lane_beam"));

        Assert.True(whole > 30_000, "The whole wedge is on the screen.");
        Assert.InRange(cut / whole, least, most);
        Assert.InRange(SpriteMarginTests.MostApart(cutPicture, wholePicture), 0, 2);

        (double Filled, Texture Picture) Drawn(UIPolySprite beam)
        {
            beam.Transform.LocalScale = new(152, 559, 1);
            (beam.LB, beam.RB, beam.LT, beam.RT) = (new(-91, -301), new(91, -301), new(0, 258), new(0, 258));
            beam.SetUV();
            beam.LTUV = beam.RTUV = (beam.LTUV + beam.RTUV) / 2;
            beam.color = Color.Rgb(0xFFC94A).WithAlpha(alpha);
            Driver.Step();
            var drawn = (Driver.Host.Draw().FilledPixels(Whole), Driver.Host.Screenshot());
            beam.SceneObject.SetActive(false);
            return drawn;
        }
    }
}
