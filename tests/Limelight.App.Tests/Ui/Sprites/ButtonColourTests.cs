/*
 * Checks a sprite button's tint and the rectangle of its button code. MakeButton builds a button
 * over a white face with distinct resting and pressed colours; the tests then press, disable or
 * hide it and read the face's colour. A tint takes time to run, so it is stepped through before
 * its final colour is compared.
 */
namespace Limelight.App.Tests;

public sealed class ButtonColourTests : AppTest
{
    static readonly Color Resting = new(0.9f, 0.8f, 0.7f), Down = new(0.3f, 0.3f, 0.3f);

    (UIButton Button, UIWidget Face) MakeButton()
    {
        var place = SpriteLayout.Root(new SceneObject("Screen")).Panel("Panel").Group("Button");
        var face = place.Fill("Face", new(60, 60), Color.White);
        var button = place.Button(face, 60, 60);
        (button.defaultColor, button.pressed, button.duration) = (Resting, Down, 0.2f);
        Driver.Step(2);
        // Without the immediate update the face could still be on its way from white to the
        // resting colour when a test begins.
        button.UpdateColor(immediate: true);
        return (button, face);
    }

    [Fact]
    public void A_disabled_button_rests_in_its_default_colour_and_a_press_still_tints_it_until_released()
    {
        var (button, face) = MakeButton();

        button.isEnabled = false;
        Driver.Step();
        Assert.Equal(Resting, face.color);

        button.PressColor(true);
        Driver.Step(30);
        Assert.Equal(Down, face.color);
        button.PressColor(false);
        Driver.Step(30);
        Assert.Equal(Resting, face.color);
    }

    [Fact]
    public void Disabling_a_pressed_button_restores_its_default_colour_at_once_and_keeps_its_last_press()
    {
        var (button, face) = MakeButton();
        button.PressColor(true);
        Driver.Step(30);

        // No step follows, so the colour has to be restored during the deactivation itself, while
        // isPressed stays true.
        button.SceneObject.SetActive(false);

        Assert.Equal(Resting, face.color);
        Assert.True(button.isPressed);
    }

    /// <summary>
    /// The position is the box's centre and the rectangle starts at its lower left corner. At scale
    /// 1 that is 200 - 50 = 150 and -50 - 20 = -70; at scale 2 the halves double, giving 100 and
    /// -90.
    /// </summary>
    [Theory]
    [InlineData(1f, 150, -70, 100, 40)]
    [InlineData(2f, 100, -90, 200, 80)]
    public void A_button_code_measures_its_box_in_the_parents_space_and_moves_by_its_upper_left_corner(
        float scale, float x, float y, float width, float height)
    {
        var place = new SceneObject("Button");
        (place.Transform.LocalPosition, place.Transform.LocalScale) = (new(200, -50, 0), new(scale, scale, 1));
        place.AddComponent<BoxCollider>().size = new(100, 40);
        var code = place.AddComponent<UIButtonCode>();
        Driver.Step();

        Assert.Equal(new Rect(x, y, width, height), code.rect);
        // SetRect takes the upper edge but rect reports the lower one, so 20 comes back as 20 less
        // the height: -20 or -60.
        code.SetRect(10, 20);
        Assert.Equal(new Rect(10, 20 - height, width, height), code.rect);
    }
}
