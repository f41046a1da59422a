namespace Limelight.App.Tests;

public sealed class VeilTests : AppTest
{
    const float Darkness = 0.9f, Glow = 0.4f;
    static readonly Color Night = Color.Rgb(0x0B0A1F), Deep = Color.Rgb(0x1B1145), Gold = Color.Rgb(0xFFC94A), Picture = Color.Rgb(0x806040);

    // The veil runs from night, a third of the way down a square as wide as the screen, to deep at four fifths; the glow is an
    // ellipse of 1700 by 900 around (0, 190), full at its centre and gone at its edge.
    //
    //  screen pixel (from the bottom left)  design point   down the veil's square    glow
    //  (568, 510)                           (0, 190)       (568 - 190) / 1136        1
    //  (0, 0)                               (-568, -320)   (568 + 320) / 1136        none: 1.31 of the way to the edge
    [Theory]
    [InlineData(568, 510, (568f - 190) / 1136, 1f, false)]
    [InlineData(0, 0, (568f + 320) / 1136, 0f, false)]
    [InlineData(568, 510, (568f - 190) / 1136, 1f, true)]
    [InlineData(0, 0, (568f + 320) / 1136, 0f, true)]
    public void The_veil_shows_what_its_picture_over_the_background_and_the_glow_added_to_it_showed(
        int x, int y, float down, float glow, bool withPicture)
    {
        var field = SpriteLayout.Root(new SceneObject("Screen")).Panel("Field", PlayAtlases.Field);
        if (withPicture)
            field.Fill("Picture", new(1136, 1136), Picture);
        var veil = Veil.Add(field, Darkness);
        var wash = field.Widget<WashLight>("Wash", 0, 190, configure: it => it.color = Gold.WithAlpha(Glow));
        wash.Transform.LocalScale = new(1700, 900, 1);
        veil.Washes = [wash];
        Driver.Step(2);

        var shade = Color.Lerp(Night, Deep, (down - 0.3f) / 0.5f);
        var expected = (withPicture ? Picture : Night) * (1 - Darkness) + shade * Darkness + Gold * (Glow * glow);
        var picture = Driver.Host.Screenshot();
        Color32 shown = picture.GetPixel(x, y);
        picture.Release();
        Assert.InRange(Math.Abs(shown.R - ((Color32)expected).R), 0, 2);
        Assert.InRange(Math.Abs(shown.G - ((Color32)expected).G), 0, 2);
        Assert.InRange(Math.Abs(shown.B - ((Color32)expected).B), 0, 2);
    }
}
