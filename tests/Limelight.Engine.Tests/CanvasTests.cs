/*
 * Builds small node trees, puts them on screen and checks them as a user would meet them: by
 * widths, text, callbacks and pixels of a screenshot. Show attaches a tree and steps one frame,
 * and ShowList builds the scrolling list on top of it, so either must run before a test sends
 * input or reads a layout. The inherited Host then moves time on and plays mouse and keyboard.
 * Handlers count into the clicks field, which starts at zero in each test because xUnit makes a
 * new instance for each.
 */
using static Limelight.Engine.Nodes;

namespace Limelight.Engine.Tests;

public class CanvasTests : EngineTest
{
    /// <summary>
    /// Boxes given only a size are expected to sit centred here, so this one point serves as the
    /// place to tap and as the pixel to read.
    /// </summary>
    static readonly Vector2 middle = new(Screen.DesignWidth / 2, Screen.DesignHeight / 2);

    int clicks;

    static Node Caption(string text) => new Node("Label").Add<Label>(label => label.Text = text);

    void Show(params Node[] nodes)
    {
        // The step afterwards gives the new tree a frame to be laid out in. Calling Show again
        // adds a further layer and leaves the earlier one attached.
        CanvasLayer(0, nodes).AttachTo(null);
        Host.Step();
    }

    RecyclingList ShowList(int rows)
    {
        // The click handler is set on the template, so a click on any cell made from it shows up
        // in clicks.
        var template = Caption("").Add<ListCell>().OnClick(() => clicks++).Get<ListCell>();
        Show(Box(Box().At(Anchor.TopLeft).Into(out Transform content)).Size(300, 400).Masked()
            .Add<RecyclingList>(added => added.Content = content).Into(out RecyclingList list));
        // Cells 50 high in a window 400 high leave 8 rows in view. The callback writes the row
        // number whenever a cell is bound, so a reused cell shows its new row.
        list.SetData(rows, cellSize: 50, template, (cell, row) => cell.GetComponent<Label>()!.Text = $"Row {row}");
        Host.Step(2);
        return list;
    }

    /// <summary>
    /// Padding takes 16, the two gaps 20 and the fixed box 100, which leaves 1000 to share 1 to 3:
    /// 250 and 750. The resize makes the canvas 200 units wider, so 1200 is shared as 300 and 900.
    /// </summary>
    [Fact]
    public void A_row_shares_out_its_spare_room_and_follows_a_resize()
    {
        Show(Row(Box().Size(100, 40), Box().Grow(1).Into(out Transform one), Box().Grow(3).Into(out Transform three))
            .Gap(10).Pad(8).Fill());
        Assert.Equal((250, 750), (one.Width, three.Width));

        Host.Resize(2 * 1336, 2 * 640);
        Host.Step();
        Assert.Equal((300, 900), (one.Width, three.Width));
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("disabled", 0)]
    [InlineData("covered", 0)]
    [InlineData("covered by a group that lets taps through", 1)]
    [InlineData("left before lifting", 0)]
    public void A_click_reaches_only_an_enabled_button_on_top(string situation, int expected)
    {
        // The cover exists in every case but is hidden unless the situation starts with "covered".
        // Only the exact word makes its group block, so the longer wording has a visible cover
        // that taps pass through.
        var cover = Box().Fill().Background(Color.Black).Blocking().Alpha(1).Hidden(!situation.StartsWith("covered", StringComparison.Ordinal));
        cover.Get<CanvasGroup>().BlocksRaycasts = situation == "covered";
        // The cover comes after the button and so lies over it.
        Show(Box().Size(100).OnClick(() => clicks++).With<Button>(button => button.Interactable = situation != "disabled"), cover);

        // A drag that ends where it began is a plain click. The button reaches 50 units from the
        // middle, so lifting 200 to the right is well outside it.
        Host.Drag(middle, situation == "left before lifting" ? middle + new Vector2(200, 0) : middle);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_only_the_silent_setter_is_silent()
    {
        var (heard, toggles) = ("", new List<Toggle>());
        var group = Box().Add<ToggleGroup>();
        Show(group.Holding(Repeat(2, index => Box().Add<Toggle>(toggle =>
            (toggle.Group, toggle.ValueChanged) =
                (group.Get<ToggleGroup>(), isOn => heard += $"{index}{(isOn ? '+' : '-')}")).Into(toggles))));

        // This gives "0+". Turning on the second then gives "0-1+", the old toggle being heard
        // before the new one. The silent call still switches the second off, but adds nothing to
        // heard.
        toggles[0].IsOn = true;
        toggles[1].IsOn = true;
        toggles[0].SetIsOnWithoutNotify(true);

        Assert.Equal(("0+0-1+", false), (heard, toggles[1].IsOn));
    }

    [Fact]
    public void A_field_keeps_to_its_limit_and_never_shows_a_password()
    {
        string? ended = null;
        Show(Box(Caption("").Fill().Into(out Label label)).Size(300, 50).Add<InputField>(field =>
            (field.TextLabel, field.CharacterLimit, field.ContentType, field.EndEdit) =
                (label, 4, InputContent.Password, text => ended = text)));

        // The tap focuses the field. The limit cuts "secret" to "secr", Backspace leaves "sec",
        // and Enter hands that to EndEdit, while the label shows three characters without the real
        // letters.
        Host.Tap(middle);
        Host.Type("secret");
        Host.Press(Key.Backspace);
        Host.Press(Key.Enter);

        Assert.Equal(("sec", 3), (ended, label.Text.Length));
        Assert.DoesNotContain('s', label.Text);
    }

    //  typed     hello ⌫⌫⌫⌫⌫⌫⌫⌫⌫⌫ world     all before the next frame: the Backspaces, 12 ms apart, come quicker than a key
    //  frames   |........................|    can change from frame to frame, and still fall between the two words
    [Theory]
    [InlineData("hello", 10, "world", "world")]
    [InlineData("hello", 3, "p", "hep")]
    public void Quick_backspaces_take_their_place_between_the_letters_typed_around_them(string first, int backspaces, string then,
        string expected)
    {
        Show(Box(Caption("").Fill().Into(out Label label)).Size(300, 50).Add<InputField>(field => field.TextLabel = label));
        Host.Tap(middle);

        // Each press gets its own time, 12 ms after the last and released 6 ms later, with no
        // frame stepped in between. Ten presses on "hello" are five more than there are letters,
        // and the surplus must not eat into "world".
        var at = Clock.RealTime;
        Input.Inject.Text(first);
        for (var i = 0; i < backspaces; i++, at += 0.012)
        {
            Input.Inject.KeyDown(Key.Backspace, at);
            Input.Inject.KeyUp(Key.Backspace, at + 0.006);
        }
        Input.Inject.Text(then);
        // Four frames for each Backspace leave time to work through the queued keys before the
        // label is read.
        Host.Step(4 * backspaces);

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void A_list_of_ten_thousand_rows_keeps_only_the_visible_cells_alive()
    {
        var list = ShowList(10_000);
        // Counted once the list is filled, so the last check sees only objects added by scrolling.
        // Nearly none may be, since cells are to be reused rather than made for the rows passed.
        var objects = SceneObject.LiveCount;

        list.JumpToDataIndex(9_000, tweenTime: 1);
        // Half a second longer than the tween, so the list has come to rest.
        Host.StepSeconds(1.5);

        Assert.Equal("Row 9000", list.GetCellViewAtDataIndex(9_000)!.GetComponent<Label>()!.Text);
        Assert.InRange(list.ActiveCells.Count, 8, 10);
        Assert.InRange(SceneObject.LiveCount - objects, 0, 2);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_clicks_nothing()
    {
        var list = ShowList(100);

        // The cell under the mouse has a click handler, so the press starts on something clickable
        // and must turn into a scroll. The tap afterwards shows that the cells still answer.
        Host.Drag(middle, middle + new Vector2(0, 150), rest: 20);
        Assert.InRange(list.ScrollPosition, 120, 150);
        Assert.Equal(0, clicks);

        Host.Tap(middle);
        Assert.Equal(1, clicks);
    }

    //  picture  | red | green | blue |    a square shows one of its three stripes
    [Theory]
    [InlineData(0f, 255, 0, 0)]
    [InlineData(0.5f, 0, 255, 0)]
    [InlineData(1f, 0, 0, 255)]
    public void A_covering_picture_keeps_the_part_it_is_aligned_to_in_view(float across, int red, int green, int blue)
    {
        // To cover a square of 120, the 3 by 1 picture grows to 360 by 120, so exactly one stripe
        // fits in view and the alignment picks which.
        var stripes = new Texture(3, 1);
        stripes.SetPixels([new Color32(255, 0, 0, 255), new Color32(0, 255, 0, 255), new Color32(0, 0, 255, 255)]);
        stripes.Apply();
        Show(new Node("Picture")
            .Size(120).Add<RawImage>(image => (image.Texture, image.Fit, image.FitAlign) = (stripes, PictureFit.Cover, new(across, 0.5f))));

        // Filtering may bleed a level or two from the next stripe.
        var seen = Host.Screenshot().GetPixel((int)middle.X, (int)middle.Y);
        Assert.Equal((red, green, blue), (Lit(seen.R), Lit(seen.G), Lit(seen.B)));

        static int Lit(byte level) => level > 127 ? 255 : 0;
    }

    [Fact]
    public void A_round_panels_edge_is_as_bright_all_along_its_straight_side()
    {
        const float Width = 400, Height = 200, Radius = 20;
        Show(new Node("Panel").Size(Width, Height).Background(Color.Clear, Radius).Edge(Color.White.WithAlpha(0.12f)));

        var shot = Host.Screenshot();
        var (left, top) = ((int)(middle.X - Width / 2), (int)(middle.Y - Height / 2));
        // Reads the leftmost column of the panel, leaving out the 20 rows at either end where the
        // corners curve. A set with one value means those 160 pixels are equally bright.
        var side = Enumerable.Range(top + (int)Radius, (int)(Height - 2 * Radius)).Select(y => shot.GetPixel(left, y).R).ToHashSet();
        Assert.Single(side);
    }

    // A dark round button under the mouse: its face lightens a little, and its edge lights up far more, so it reads as lit, not greyed.
    [Fact]
    public void A_dark_buttons_edge_lights_up_under_the_mouse_more_than_its_face()
    {
        const float Size = 80;
        var dark = new Color(0.08f, 0.07f, 0.2f);
        Show(new Node("Button").Size(Size).Background(dark, Size / 2).Edge(Color.White.WithAlpha(0.18f), 2).OnClick(null));
        // One pixel in from the left, inside the edge, which is 2 thick.
        var edge = ((int)(middle.X - Size / 2) + 1, (int)middle.Y);
        // Taken before the mouse arrives, as the base for both differences.
        var (face, rim) = Shot();

        Host.Hover(middle);
        Host.Step();
        var (litFace, litRim) = Shot();

        Assert.InRange(litFace - face, 10, 45);
        Assert.True(litRim - rim > 2 * (litFace - face), $"the edge went from {rim} to {litRim}, the face from {face} to {litFace}");

        (int Face, int Rim) Shot()
        {
            var shot = Host.Screenshot();
            return (shot.GetPixel((int)middle.X, (int)middle.Y).R, shot.GetPixel(edge.Item1, edge.Item2).R);
        }
    }

    [Fact]
    public void A_fading_clip_reaches_the_children_and_the_picture()
    {
        Show(Box(Box().Size(100).Background(Color.White)).Size(200).Background(Color.Clear)
            .Clips(AnimationClip.Once("dim", Track.Alpha("", (0, 1), (1, 0.5f)))).Into(out Animation animation));
        animation.Play();
        Host.StepSeconds(2);

        Color seen = Host.Screenshot().GetPixel((int)middle.X, (int)middle.Y);
        // The child has no fade of its own, so half white and half background shows that its
        // parent's alpha of 0.5 reached it.
        Assert.Equal((1 + Compositor.Background.R) / 2, seen.R, 0.01);
    }

    [Fact]
    public void A_still_screen_allocates_nothing_and_neither_does_a_looping_clip()
    {
        ShowList(100);
        Show(Box(Caption("Hello")).Size(200, 60).Background(Color.Grey, radius: 14).OnClick(null),
            Box().Size(40).Background(Color.White).AutoPlay(AnimationClip.Loop("spin", Track.Spin("", 1), Track.Blink("", 1))));
        Host.Hover(middle);
        // A first run lets caches and buffers fill, so that only what a settled frame allocates is
        // counted in the second. The counter covers this thread alone.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunFrames()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                Host.Step();
                Host.Draw();
            }
        }
    }
}
