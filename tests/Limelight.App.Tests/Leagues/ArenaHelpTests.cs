/*
 * Opens the arena help popup over the sample tables, clicks through its four tabs and measures
 * what each one lays out. For each tab the test finds the page by name, picks the visible drawing
 * and text, and compares their world rectangles, in which y grows upwards. The sprite names
 * gathered on the way are compared at the end.
 */
namespace Limelight.App.Tests;

/// <summary>The arena help's tabs of one short text each stand as pages rather than as a line over an empty panel.</summary>
public sealed class ArenaHelpTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Each_text_tab_shows_a_drawing_of_its_own_over_its_text_in_the_middle_of_the_room()
    {
        var popup = Templates.Instantiate<ArenaHelpPopup>(Popup.Folder + ArenaHelpPopup.TemplatePath)!;
        popup.Open(ArenaRewardInfoAssist.GetParams());
        Driver.Step(2);

        List<string> drawings = [];
        foreach (var tab in new[] { ArenaHelpPopup.TabType.Basic, ArenaHelpPopup.TabType.Entry, ArenaHelpPopup.TabType.Play,
                     ArenaHelpPopup.TabType.Reward })
        {
            popup.OnClickTabButton((int)tab);
            // The rectangles are read two frames after the click, so layout that is put off to the
            // next frame is included.
            Driver.Step(2);
            // Three tabs share the page name Text and the reward tab uses Rewards. Single throws
            // unless exactly one part in the popup bears the name, so a second part called Text
            // would break this test.
            var name = tab == ArenaHelpPopup.TabType.Reward ? "Rewards" : "Text";
            var page = popup.Transform.SelfAndDescendants().Single(part => part.Name == name);
            var shown = page.SelfAndDescendants().Where(part => part.SceneObject.ActiveInHierarchy).ToList();
            // The name and the minimum height of 64 keep smaller images out, and Single also fails
            // the test when a tab shows two large icons.
            var drawing = shown.Select(part => part.GetComponent<Image>()).OfType<Image>().Single(image => image.SceneObject.Name == "Icon" && image.Transform.Height >= 64);
            drawings.Add(drawing.Sprite?.Name ?? "");
            // Takes the last label that has text, in the order the page's parts are walked.
            var text = shown.Select(part => part.GetComponent<Label>()).OfType<Label>().Last(label => !string.IsNullOrEmpty(label.Text));
            Assert.True(drawing.Transform.WorldRect.YMin > text.Transform.WorldRect.YMax, $"{tab}: the drawing under its text");

            // What the tab shows stands in the middle of its room, as much above as below.
            var (room, top, bottom) = (page.WorldRect, drawing.Transform.Parent!.WorldRect.YMax, text.Transform.WorldRect.YMin);
            // The gap above the drawing must match the gap below the text within 24 units: in a
            // room from 0 to 600, content from 150 to 450 leaves 150 on both sides.
            Assert.Equal(room.YMax - top, bottom - room.YMin, tolerance: 24);
        }
        // A drawing without a sprite was recorded as an empty name, so two tabs lacking one fail
        // here just as two tabs sharing one do.
        Assert.Equal(drawings.Count, drawings.Distinct().Count());
        popup.Abort();
    }
}
