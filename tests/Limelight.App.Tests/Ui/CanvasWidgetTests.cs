/*
 * Exercises canvas widgets one at a time: a digit box, a sliding switch, a button's flash, a
 * scrolling list, corner buttons, a shortened label and an edge-placed rectangle. A test builds
 * its own small scene in code, drives it through Driver with taps, drags and waits, or sets the
 * widget directly, then reads the widget's state or a list that a callback filled. The class has
 * no fields, so tests pass nothing to each other through it.
 */
namespace Limelight.App.Tests;

public sealed class CanvasWidgetTests : AppTest
{
    /// <summary>
    /// A value too long for the slots shows as all nines: 1,234,567,890 needs ten digits, so eight
    /// slots read 99999999. With nine slots, 99,999,999 leaves the ninth hidden, since padding
    /// comes only from fillZero.
    /// </summary>
    [Theory]
    [InlineData(0u, 0, "0")]
    [InlineData(7u, 3, "007")]
    [InlineData(9_999_999u, 0, "9999999")]
    [InlineData(1_234_567_890u, 0, "99999999")]
    [InlineData(99_999_999u, 0, "99999999", 9)]
    public void A_number_box_shows_its_digits(uint value, int fillZero, string expected, int slots = 8)
    {
        var box = new SceneObject("box").AddComponent<NumberBox>();
        box.Sprites = box.SceneObject.AddComponent<SpritesComponent>();
        box.Sprites.sprites =
            [.. Enumerable.Range(0, 10).Select(digit => new SpriteCache(new Sprite(Texture.White) { Name = $"{digit}" }))];
        box.Elements.AddRange(Repeat(slots, _ => Art(null, 10, 10)).Select(slot => new UICache(slot.AttachTo(box.Transform))));
        box.FillZero = fillZero;

        box.SetValue(value);

        // The first element holds the lowest digit, so the visible names are reversed before
        // comparing: 7 padded to three is stored as 7, 0, 0 and read as 007.
        Assert.Equal(expected,
            string.Concat(box.Elements.Where(slot => slot.Visible).Select(slot => ((Image)slot.graphic!).Sprite!.Name).Reverse()));
    }

    /// <summary>
    /// The cases cover a slide of no length, one with a step shorter than the slide, and one whose
    /// step of 5 outlasts the whole 0.2 second slide.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(0.2f, 0.1f)]
    [InlineData(0.2f, 5f)]
    public void A_sliding_switch_announces_each_change_once(float totalTime, float switchTime)
    {
        new SceneObject("tasks").AddComponent<CoroutineTaskManager>();
        CanvasLayer(0, ButtonToggle.Piece<ButtonToggle>("On", "Off").Into(out ButtonToggle toggle)).AttachTo(null);
        var changes = new List<bool>();
        (toggle.totalTime, toggle.switchTime, toggle.onValueChanged) = (totalTime, switchTime, changes.Add);

        // Tapping the word Off turns the switch on and so reports true; tapping On reports false.
        // The half-second waits outlast the longest slide, so the second tap meets a switch at
        // rest.
        Driver.Tap("Off");
        Driver.Wait(0.5);
        Driver.Tap("On");
        Driver.Wait(0.5);

        Assert.Equal([true, false], changes);
        Assert.False(toggle.IsOn || toggle.IsMoving);
    }

    //  clicks     x           x            the hide step's timer is the component's: a second click starts it again, and both hides
    //  seconds    0     .3    .4  .5 .6 .7  then count their frames on it, so the image goes about half the wait after the second
    [Theory]
    [InlineData(0.6f, null, new[] { 0.3, 0.7 }, new[] { true, false })]
    [InlineData(0.6f, 0.4, new[] { 0.3, 0.65, 0.8 }, new[] { true, true, false })]
    [InlineData(0f, null, new[] { 0.02 }, new[] { false })]
    public void A_clicked_button_flashes_its_effect_until_the_shared_timer_is_up(float fadeOutTime, double? secondClick,
        double[] lookAt, bool[] shown)
    {
        new SceneObject("tasks").AddComponent<CoroutineTaskManager>();
        CanvasLayer(0, Box(Box().Background(Color.White).Fill().Into(out Image light)).Named("Flash").Size(200, 80).OnClick(() => { })
            .Add<ButtonClickEffect>(flash =>
                (flash.effectImage, flash.alphaValue, flash.fadeInTime, flash.fadeOutTime) = (light, 0.8f, 0.1f, fadeOutTime))).AttachTo(null);
        Driver.Step();
        // The image must already carry a CanvasGroup at zero alpha before any click, or the flash
        // would show from the start.
        Assert.Equal(0, light.GetComponent<CanvasGroup>()!.Alpha);

        var (seen, clicks) = (new List<bool>(), new Queue<double>([0, .. secondClick is { } at ? [at] : Array.Empty<double>()]));
        var start = Clock.UnscaledTimeAsDouble;
        foreach (var moment in lookAt)
        {
            // Clicks due by this moment are made first, in order. Waits are measured from the
            // common start, so frame overshoot does not add up: with a second click at 0.4, the
            // look at 0.65 waits only the remaining quarter second.
            while (clicks.TryPeek(out var click) && click <= moment)
            {
                Driver.Wait(clicks.Dequeue() - (Clock.UnscaledTimeAsDouble - start));
                Driver.Tap("Flash");
            }
            Driver.Wait(moment - (Clock.UnscaledTimeAsDouble - start));
            // Half alpha divides shown from hidden, well below the flash's peak of 0.8.
            seen.Add(light.GetComponent<CanvasGroup>()!.Alpha > 0.5f);
        }

        Assert.Equal(shown, seen);
    }

    [Fact]
    public void A_drag_of_a_list_reaches_the_delegate_of_its_listener_once_and_a_tap_does_not()
    {
        var source = new DragCountingSource();
        // Forty rows of 50 make 2000 units of content in a window 400 high, so the list has room
        // to scroll.
        CanvasLayer(0, Box(Column(Repeat(40, row => Caption($"Row {row}").Height(50))).At(Anchor.TopLeft).Into(out Transform rows))
            .Masked().Size(300, 400).Add<ScrollView>(view => view.Content = rows).Into(out ScrollView list)).AttachTo(null);
        ScrollRectListener.Listen(list, source);
        Driver.Step();
        var middle = Screen.Size / 2;

        Driver.Host.Drag(middle, middle + new Vector2(0, 150));
        Driver.TapAt(middle);

        Assert.Equal(1, source.Drags);
    }

    sealed class DragCountingSource : IListSource
    {
        public int Drags { get; private set; }

        public int GetNumberOfCells(RecyclingList list) => 0;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 0;

        /// <summary>
        /// The source reports no cells, so a request for one is an error and throws.
        /// </summary>
        public ListCell GetCellView(RecyclingList list, int dataIndex) => throw new InvalidOperationException("The list has no rows.");

        public void OnBeginDrag(PointerEvent pointer) => Drags++;
    }

    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void A_tap_lands_on_the_button_in_each_corner(int width, int height)
    {
        var tapped = new List<Vector2>();
        Vector2[] corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        CanvasLayer(0, corners.Select(corner => IconButton("star", () => tapped.Add(corner)).At(corner))).AttachTo(null);
        Driver.Host.Resize(width, height);
        Driver.Step();

        // Each tap lies 2% of the way from the corner to the centre: on 1136 x 640 the bottom left
        // one is at (11.36, 6.4). A button that kept its place from before the resize would be
        // missed.
        foreach (var corner in corners)
            Driver.TapAt(Vector2.Lerp(corner * Screen.Size, Screen.Size / 2, 0.02f));

        Assert.Equal(corners, tapped);
    }

    [Fact]
    public void A_shortened_text_fits_and_keeps_its_tags_in_order()
    {
        var label = new SceneObject("label").AddComponent<TextExt>();
        (label.showLimit, label.Transform.Width, label.Text) = (true, 90, "<color=#f00><size=20><b>Afterglow Avenue</b></size></color>");

        // The cut text ends in two dots and keeps the colour and size pairs properly nested, while
        // the bold pair is gone.
        Assert.Matches(@"^<color=#f00><size=20>After\w*\.\.</size></color>$", label.editText);
        // The lower bound catches a text cut far shorter than the width of 90 requires.
        Assert.InRange(TextLayout.Measure(label.editText, label.Style).X, 60, 90);
    }

    [Fact]
    public void A_rectangle_is_placed_by_its_edge_whatever_its_pivot()
    {
        var rect = new SceneObject("rect").Transform;
        (rect.Size, rect.Pivot) = (new(100, 40), Anchor.BottomRight);

        rect.SetLeftPosition(Vector2.Zero);

        // The middle of the left edge goes to the origin. With the pivot at the bottom right, that
        // puts the pivot a full width right, 100, and half the height down, -20.
        Assert.Equal(new(100, -20, 0), rect.LocalPosition);
    }
}
