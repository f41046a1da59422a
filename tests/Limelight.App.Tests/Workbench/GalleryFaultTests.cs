/*
 * Tests the checks that find faults in a composed screen, and the driver that taps on it. Each
 * test builds a small tree of nodes and attaches it without a parent. UnboundFields.Find is handed
 * the root to search, but LayoutFaults.Find takes no root, so a layout must be attached and the
 * driver stepped before it is asked.
 */
namespace Limelight.App.Tests;

public class GalleryFaultTests : AppTest
{
    sealed class Plate : Component
    {
        public Label Title = null!, Subtitle = null!, Footnote = null!;
        /// <summary>
        /// Stays null in the test and must still not be reported; Subtitle, which lacks the
        /// attribute and the nullable type, is.
        /// </summary>
        [NonSerialized] public Label? Chosen = null;
    }

    static Node Caption(string text) => new Node("Label").Add<Label>(label => label.Text = text);
    static Node Control(string name) => new Node(name).Size(100, 50).OnClick(null);

    [Fact]
    public void A_widget_field_that_is_neither_bound_nor_declared_absent_is_a_fault()
    {
        var root = Compose<Plate>(plate => Caption("Hello").Into(out plate.Title)).AttachTo(null);
        Assert.Equal(["Plate.Subtitle is not bound."], UnboundFields.Find(root, absent: [nameof(Plate.Footnote)]));
    }

    [Theory]
    [InlineData("sound", null)]
    [InlineData("long text", "overflows")]
    [InlineData("masked text", "is clipped")]
    [InlineData("at the edge", "off screen")]
    [InlineData("stacked", "A lies under")]
    [InlineData("behind a popup", null)]
    [InlineData("shrunk text", "is set at")]
    [InlineData("under a list", "A lies under")]
    [InlineData("over a list", null)]
    public void Cut_text_and_unreachable_controls_are_faults(string layout, string? fault)
    {
        static Node List() => Pieces.Scrolling(Control("Row").Size(300, 300)).Size(300, 300);
        // A later child of a Box lies over an earlier one, so swapping A and the list turns a
        // fault into none. A control behind a full blocking cover is no fault either, though one
        // behind another control is.
        CanvasLayer(0, layout switch
        {
            "long text" => Caption("Far too many words for this box").Size(60, 24),
            "shrunk text" => Caption("A few words more").Size(110, 30),
            "under a list" => Box(Control("A"), List()),
            "over a list" => Box(List(), Control("A")),
            "masked text" => Box(Caption("Far too many words for this box")).Size(60, 24).Masked(),
            "at the edge" => Control("A").At(Anchor.Right, x: 20),
            "stacked" => Box(Control("A"), Control("B")),
            "behind a popup" => Box(Control("A"), Box().Fill().Background(Color.Black).Blocking(), Control("B")).Fill(),
            _ => Row(Control("A"), Caption("Hello"), Control("B")),
        }).AttachTo(null);
        Driver.Step();

        if (fault is null)
            Assert.Empty(LayoutFaults.Find());
        else
            Assert.Contains(fault, Assert.Single(LayoutFaults.Find()));
    }

    [Fact]
    public void A_driver_taps_only_what_a_finger_would_reach()
    {
        var clicks = 0;
        var cover = Box().Fill().Background(Color.Black).Blocking();
        CanvasLayer(0, Control("A").Holding(Caption("<b>Go</b>")).OnClick(() => clicks++), cover).AttachTo(null);
        Assert.Throws<DrivingException>(() => Driver.Tap("Go", seconds: 1));

        // The cover goes after 2 seconds, longer than the first tap was given, so the second tap
        // has to wait for it.
        Tween.Value(null, 0, 1, seconds: 2, _ => { }).OnComplete(cover.SceneObject.Destroy);
        Driver.Tap("Go");

        Assert.Equal(1, clicks);
    }
}
