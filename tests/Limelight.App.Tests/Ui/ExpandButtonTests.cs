/*
 * Checks how ExpandButton changes its look when it is disabled, pressed, given another type, price
 * or text. Most tests take a hand-wired button from Make, change one property and read the
 * colours, active flags, sprite names or positions of its parts. The press test instead lays out a
 * real canvas and reads pixels from screenshots, because the tint is judged there by what is
 * drawn. Sprites are named by their index, so a name tells which entry the button picked.
 */
namespace Limelight.App.Tests;

public sealed class ExpandButtonTests : AppTest
{
    [Fact]
    public void A_fading_button_fades_its_face_and_followers_once_for_each_change()
    {
        var button = Make();
        var follower = Part<Image>(button, "Follower");
        button.followers = [follower];

        button.Interactable = false;
        Assert.Equal(0.3f, button.basics!.Color.A, 3);
        Assert.Equal(0.3f, follower.Color.A, 3);

        // The odd alpha is a marker: setting Interactable to false again must not write 0.3 over
        // it. The real change back to true does overwrite it, with 1.
        follower.Alpha = 0.5f;
        button.Interactable = false;
        Assert.Equal(0.5f, follower.Color.A, 3);

        button.Interactable = true;
        Assert.Equal(1, button.basics.Color.A);
        Assert.Equal(1, follower.Color.A);
    }

    // A press darkens the button's own face and, unless it is pressed under a cover, its followers, which may lie anywhere; a graphic
    // under the button that is neither keeps its colour.
    [Theory]
    [InlineData(ExpandButton.PressedType.Normal, true)]
    [InlineData(ExpandButton.PressedType.Cover, false)]
    public void A_press_tints_the_face_and_the_followers_but_not_the_rest(ExpandButton.PressedType pressedType, bool followerTinted)
    {
        // Three squares, 100 wide, sit at -150, 0 and 150 from the centre: the face, an unrelated
        // graphic and the follower. The follower is a sibling of the button, not a child, so its
        // tint can only come through the followers list.
        const float Pressed = 0.5f, Apart = 150;
        CanvasLayer(0,
                new Node("Button").Size(3 * Apart, 100).Add<ExpandButton>().Into(out ExpandButton button).Holding(
                    new Node("Basics").Size(100).At(Anchor.Center, -Apart).Background(Color.White).Into(out Image basics),
                    new Node("Other").Size(100).At(Anchor.Center).Background(Color.White)),
                new Node("Follower").Size(100).At(Anchor.Center, Apart).Background(Color.White).Into(out Image follower))
            .AttachTo(null);
        (button.basics, button.followers, button.pressedType, button.PressedColor) =
            (basics, [follower], pressedType, new Color(Pressed, Pressed, Pressed));
        Driver.Step();
        Assert.Equal(basics, button.TargetGraphic);

        // The handler is called directly, so no hit test or pointer position plays a part.
        button.OnPointerDown(default);
        Driver.Step();
        var shot = Driver.Host.Screenshot();
        // Turns canvas units from the screen's centre into pixels by way of Screen.Scale. It
        // captures the variable shot, not its value, so after the second screenshot is assigned it
        // reads the new picture. One channel is enough, as white and the pressed grey have equal
        // channels.
        float Red(float x) => shot.GetPixel((int)(Screen.Width / 2 + x * Screen.Scale), Screen.Height / 2).R / 255f;
        Assert.Equal(Pressed, Red(-Apart), 0.02);
        Assert.Equal(1, Red(0), 0.02);
        Assert.Equal(followerTinted ? Pressed : 1, Red(Apart), 0.02);

        button.OnPointerUp(default);
        Driver.Step();
        shot = Driver.Host.Screenshot();
        Assert.Equal([1f, 1f, 1f], [Red(-Apart), Red(0), Red(Apart)]);
    }

    [Fact]
    public void A_covered_button_swaps_its_face_for_the_cover_and_greys_its_words()
    {
        var button = Make();
        button.SetDisabledType(ExpandButton.DisabledType.Cover);
        button.SetLayoutType(ExpandButton.LayoutType.Both, false);
        button.SetPriceType(ExpandButton.PriceType.Diamond, false);

        // Under the Cover type the parts react differently: face and cover swap, icon and label
        // turn grey, the price base fades to 0.3 and the price label is hidden.
        button.Interactable = false;

        Assert.False(button.basics!.SceneObject.ActiveSelf);
        Assert.True(button.disabled!.SceneObject.ActiveSelf);
        Assert.Equal(Color.Rgb(0x777777), button.label!.Color);
        Assert.Equal(Color.Rgb(0x777777), button.icon!.Color);
        Assert.Equal(0.3f, button.priceBase!.Color.A, 3);
        Assert.False(button.priceLabel!.SceneObject.ActiveSelf);

        button.Interactable = true;
        Assert.True(button.basics.SceneObject.ActiveSelf);
        Assert.False(button.disabled.SceneObject.ActiveSelf);
        Assert.Equal(button.labelNormalColor, button.label.Color);
    }

    /// <summary>
    /// The face is an index into basicsSprites. The last row forces None over Pink and expects face
    /// 2 with the effect still lit.
    /// </summary>
    [Theory]
    [InlineData(ExpandButton.ButtonType.Cyan, false, 4, true)]
    [InlineData(ExpandButton.ButtonType.Blue, false, 0, false)]
    [InlineData(ExpandButton.ButtonType.None, true, 2, true)]
    public void The_button_type_picks_the_face_and_only_cyan_lights_up(ExpandButton.ButtonType type, bool force, int face, bool lit)
    {
        var button = Make();
        // Ending on Pink makes the Cyan row a real change of type and not a repeat.
        button.SetButtonType(ExpandButton.ButtonType.Cyan, false);
        button.SetButtonType(ExpandButton.ButtonType.Pink, false);
        // The effect is lit by hand after the setup calls, so a dark result proves that the tested
        // call put it out, as Blue does.
        button.selectEffect!.SceneObject.SetActive(true);

        button.SetButtonType(type, force);

        Assert.Equal($"{face}", button.basics!.Sprite!.Name);
        Assert.Equal(lit, button.selectEffect.SceneObject.ActiveSelf);
    }

    [Fact]
    public void No_price_hides_the_tag_but_keeps_the_currency()
    {
        var button = Make();
        button.SetPriceType(ExpandButton.PriceType.Ruby, false);
        Assert.True(button.priceBase!.SceneObject.ActiveSelf);
        Assert.Equal("3", button.priceIcon!.Sprite!.Name);
        button.Price = "120";

        // None only takes the tag out of sight: UsePriceTag stays true and the price text
        // survives.
        button.SetPriceType(ExpandButton.PriceType.None, false);

        Assert.False(button.priceBase.SceneObject.ActiveSelf);
        Assert.True(button.UsePriceTag);
        Assert.Equal("120", button.Price);
    }

    [Fact]
    public void Icon_and_label_sit_side_by_side_and_the_same_text_moves_nothing()
    {
        var button = Make();
        (button.isAlignment, button.padding) = (true, 8);
        button.SetLayoutType(ExpandButton.LayoutType.Both, false);
        // The parts get their widths before the text is set, since setting a new text is what
        // places them side by side.
        button.icon!.Transform.Width = 40;
        button.label!.Transform.Width = 100;

        button.Text = "Buy";
        Assert.True(button.icon.Transform.LocalPosition.X < button.label.Transform.LocalPosition.X);
        var placed = button.icon.Transform.LocalPosition.X;

        // The icon is pushed 50 aside as a marker; had the equal text been laid out again, it
        // would have jumped back.
        button.icon.Transform.SetLocalPositionX(placed + 50);
        button.Text = "Buy";
        Assert.Equal(placed + 50, button.icon.Transform.LocalPosition.X);

        button.alignmentType = ExpandButton.AlignmentType.LabelAndIcon;
        // Placement is asked for explicitly here, because the text does not change and so cannot
        // trigger it.
        button.ResetPosition();
        Assert.True(button.icon.Transform.LocalPosition.X > button.label.Transform.LocalPosition.X);
    }

    /// <summary>
    /// Builds a button with its parts as children. They are assigned after AddComponent but before
    /// the Step, so the first frame already finds them; the cover starts inactive, as on an enabled
    /// button.
    /// </summary>
    ExpandButton Make()
    {
        var button = new SceneObject("Button").AddComponent<ExpandButton>();
        button.basics = Part<Image>(button, "Basics");
        button.disabled = Part<Image>(button, "Disabled");
        button.disabled.SceneObject.SetActive(false);
        button.icon = Part<Image>(button, "Icon");
        button.label = Part<Label>(button, "Label");
        button.priceBase = Part<Image>(button, "PriceBase");
        button.priceIcon = Part<Image>(button, "PriceIcon");
        button.priceLabel = Part<Label>(button, "PriceLabel");
        button.selectEffect = new SceneObject("Effect", button.Transform).Transform;
        // Seven faces give indices 0 to 6 and four price icons 0 to 3, so the tests' expected
        // names must stay within these.
        button.basicsSprites = Sprites(button, 7);
        button.priceIconSprites = Sprites(button, 4);
        Driver.Step();
        return button;
    }

    /// <summary>
    /// The sprites share one white texture, so only the name, which equals the index, tells them
    /// apart.
    /// </summary>
    static SpritesComponent Sprites(Component owner, int count)
    {
        var sprites = new SceneObject("Sprites", owner.Transform).AddComponent<SpritesComponent>();
        sprites.sprites = [.. Enumerable.Range(0, count).Select(i => new SpriteCache(new Sprite(Texture.White) { Name = $"{i}" }))];
        return sprites;
    }

    static T Part<T>(Component owner, string name) where T : Component, new() => new SceneObject(name, owner.Transform).AddComponent<T>();
}
