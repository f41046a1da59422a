namespace Limelight.App.Tests;

public sealed class KeyCapTests : AppTest
{
    // A key cap was drawn in the plates' dark blue at 0.9 over the road, whose colour under the keys barely changes; it is drawn
    // opaque in that blend, so that the backdrop's stretch can leave out what the cap's middle hides.
    static readonly Color Plate = Color.Rgb(0x1C1940), UnderTheKeys = Color.Rgb(0x120E2C);

    [Fact]
    public void A_key_cap_hides_what_lies_under_its_middle_and_looks_as_it_did_over_the_road()
    {
        var expected = (Color32)(Plate * 0.9f + UnderTheKeys * 0.1f);
        Color32[] Shown(Color under)
        {
            var screen = new SceneObject("Screen");
            var field = SpriteLayout.Root(screen).Panel("Field", PlayAtlases.Field);
            field.Fill("Under", new(1136, 640), under);
            field.Sprite("key_cap", 0, 0, new(64, 38));
            Driver.Step(2);
            var picture = Driver.Host.Screenshot();
            // The middle, a corner's reach from each side, and the middle's edges beside the rounded ends.
            Color32[] pixels = [picture.GetPixel(568, 320), picture.GetPixel(568 - 20, 320 + 15), picture.GetPixel(568 + 20, 320 - 15)];
            picture.Release();
            screen.DestroyImmediate();
            return pixels;
        }

        var (overBlack, overWhite) = (Shown(Color.Black), Shown(Color.White));
        Assert.Equal(overBlack, overWhite);
        foreach (var shown in overBlack)
        {
            Assert.InRange(Math.Abs(shown.R - expected.R), 0, 1);
            Assert.InRange(Math.Abs(shown.G - expected.G), 0, 1);
            Assert.InRange(Math.Abs(shown.B - expected.B), 0, 1);
        }
    }
}
