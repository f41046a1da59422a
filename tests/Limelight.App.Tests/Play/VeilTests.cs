namespace Limelight.App.Tests;

public sealed class VeilTests : AppTest
{
    const float Darkness = 0.9f, Glow = 0.4f;
    static readonly Color Night = Color.Rgb(0x0B0A1F), Deep = Color.Rgb(0x1B1145), Gold = Color.Rgb(0xFFC94A), Picture = Color.Rgb(0x806040);
    static readonly Color Road = Color.Rgb(0x07061A);

    // The veil runs from night, a third of the way down a square as wide as the screen, to deep at four fifths; the glow is an
    // ellipse of 1700 by 900 around (0, 190), full at its centre, 0.14 at 0.6 of the way to its edge and gone at the edge. The road
    // runs from its apex (0, 258) to 1.7 times the way to the judgement line at y -208, that is to y -534.2; 0.45 of the way down,
    // at (0, -100), it hides 0.55 + (0.78 - 0.55) * 0.45 / 0.58 of what lies under it.
    //
    //  screen pixel (from the bottom left)  design point   down the veil's square    glow                        road hides
    //  (568, 510)                           (0, 190)       (568 - 190) / 1136        1                           -
    //  (0, 0)                               (-568, -320)   (568 + 320) / 1136        none: 1.31 of the way out   -
    //  (568, 220)                           (0, -100)      (568 + 100) / 1136        0.14 * (1 - 0.044 / 0.4)    0.729
    [Theory]
    [InlineData(568, 510, (568f - 190) / 1136, 1f, 0f, false)]
    [InlineData(0, 0, (568f + 320) / 1136, 0f, 0f, false)]
    [InlineData(568, 510, (568f - 190) / 1136, 1f, 0f, true)]
    [InlineData(0, 0, (568f + 320) / 1136, 0f, 0f, true)]
    [InlineData(568, 220, (568f + 100) / 1136, 0.14f * (1 - 0.044f / 0.4f), 0.729f, false)]
    [InlineData(568, 220, (568f + 100) / 1136, 0.14f * (1 - 0.044f / 0.4f), 0.729f, true)]
    public void The_veil_shows_what_its_picture_over_the_background_with_the_glow_and_the_road_over_it_showed(
        int x, int y, float down, float glow, float roadHides, bool withPicture)
    {
        var field = SpriteLayout.Root(new SceneObject("Screen")).Panel("Field", PlayAtlases.Field);
        if (withPicture)
            field.Fill("Picture", new(1136, 1136), Picture);
        var veil = Veil.Add(field, Darkness);
        var wash = field.Widget<WashLight>("Wash", 0, 190, configure: it => it.color = Gold.WithAlpha(Glow));
        wash.Transform.LocalScale = new(1700, 900, 1);
        veil.Washes = [wash];
        if (roadHides > 0)
        {
            veil.Road = field.Widget<RoadShade>("Road");
            (veil.Road.Apex, veil.Road.Left, veil.Road.Right) = (new(0, 258), new(-904.4f, -534.2f), new(904.4f, -534.2f));
        }
        Driver.Step(2);

        var shade = Color.Lerp(Night, Deep, (down - 0.3f) / 0.5f);
        var hall = (withPicture ? Picture : Night) * (1 - Darkness) + shade * Darkness + Gold * (Glow * glow);
        var expected = Road * roadHides + hall * (1 - roadHides);
        var picture = Driver.Host.Screenshot();
        Color32 shown = picture.GetPixel(x, y);
        picture.Release();
        Assert.InRange(Math.Abs(shown.R - ((Color32)expected).R), 0, 2);
        Assert.InRange(Math.Abs(shown.G - ((Color32)expected).G), 0, 2);
        Assert.InRange(Math.Abs(shown.B - ((Color32)expected).B), 0, 2);
    }

    // The same road as above; a light at its centre is the speck's opaque middle, added to the night.
    [Theory]
    [InlineData(0, -100, 0.729f)]
    [InlineData(-500, 200, 0f)]
    public void A_light_of_the_hall_is_dimmed_as_much_as_the_road_over_it_hides(float x, float y, float roadHides)
    {
        var field = SpriteLayout.Root(new SceneObject("Screen")).Panel("Field", PlayAtlases.Light);
        var light = field.Sprite<RoadLight>("speck", x, y, new(80, 80), Gold.WithAlpha(0.5f));
        light.Road = field.Widget<RoadShade>("Road");
        (light.Road.Apex, light.Road.Left, light.Road.Right) = (new(0, 258), new(-904.4f, -534.2f), new(904.4f, -534.2f));
        Driver.Step(2);

        var expected = Night + Gold * (0.5f * (1 - roadHides));
        var picture = Driver.Host.Screenshot();
        Color32 shown = picture.GetPixel(568 + (int)x, 320 + (int)y);
        picture.Release();
        Assert.InRange(Math.Abs(shown.R - ((Color32)expected).R), 0, 2);
        Assert.InRange(Math.Abs(shown.G - ((Color32)expected).G), 0, 2);
        Assert.InRange(Math.Abs(shown.B - ((Color32)expected).B), 0, 2);
    }
}
