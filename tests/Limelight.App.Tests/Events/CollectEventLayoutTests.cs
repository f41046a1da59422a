/*
 * Opens the collect event's popup from its template with hand-made parameters and reads where its
 * named parts stand in the world. One test compares the top edges of matching parts in the two
 * boxes for three states of the premium box; the other checks that the description is visible and
 * above the boxes. Both wait half a second after opening, before they measure.
 */
namespace Limelight.App.Tests;

/// <summary>The glow stick hunt's two boxes stand side by side as one line, whatever the premium box shows.</summary>
public sealed class CollectEventLayoutTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    //  General box (i)    Premium box: 0/5 opened today (i)     heads on one line
    //      [gift]              [gift]             pictures on one line
    //                     Free again in 03:59     a status line only on the right
    //   [Open 10]         [Open free] or [30][50] buttons on one line
    [Theory]
    [InlineData("free", 1)]
    [InlineData("cooling down", 2)]
    [InlineData("done", 2)]
    public void The_heads_pictures_and_buttons_of_both_boxes_stand_on_one_line(string state, int premiumButton)
    {
        // The state works only through the texts passed below: "cooling down" sets remainedText,
        // "done" sets doneText, and "free" leaves both null. The number picks the premium button
        // to compare, Open1 when free and Open2 otherwise.
        var popup = Templates.Instantiate<CollectEventPopup>(Popup.Folder + CollectEventPopup.TemplatePath)!;
        popup.Open(new CollectEventPopup.Params
        {
            title = "Glow stick hunt",
            TicketText = "Glow sticks owned",
            openText1 = "Open free",
            openText2 = "Open",
            normalText = "General box",
            premiumText = "Premium box: 0/5 opened today",
            remainedText = state == "cooling down" ? "Free again in {0}" : null,
            doneText = state == "done" ? "All 5 opened" : null,
            nextTime = TimeControl.CurrentTime.AddHours(4),
            endTime = TimeControl.CurrentTime.AddDays(3),
            normalTicket = 10,
            premiumTicket = 30,
            premiumDiamond = 50,
        });
        Driver.Wait(0.5f);

        // Looks for the part inside its box, since both boxes have a "Picture". Single throws when
        // a name is missing or doubled, so a renamed part of the template fails here.
        float Top(string box, string name) => popup.Transform.SelfAndDescendants().Single(part => part.Name == box)
            .SelfAndDescendants().Single(part => part.Name == name).WorldRect.YMax;
        Assert.Equal(Top("General", "NormalInfo"), Top("Premium", "PremiumInfo"), tolerance: 0.5f);
        Assert.Equal(Top("General", "Picture"), Top("Premium", "Picture"), tolerance: 0.5f);
        Assert.Equal(Top("General", "Open0"), Top("Premium", $"Open{premiumButton}"), tolerance: 0.5f);
        popup.Abort();
    }

    [Fact]
    public void The_popup_tells_the_events_description_under_its_title()
    {
        const string Description = "Every song you clear drops glow sticks.";
        var popup = Templates.Instantiate<CollectEventPopup>(Popup.Folder + CollectEventPopup.TemplatePath)!;
        popup.Open(new CollectEventPopup.Params { title = "Glow stick hunt", message = Description, endTime = TimeControl.CurrentTime.AddDays(3) });
        Driver.Wait(0.5f);

        // Parts without a Label give null, which the null-conditional test skips.
        var shown = popup.Transform.SelfAndDescendants().Select(part => part.SceneObject.GetComponent<Label>())
            .Single(label => label?.Text == Description)!;
        Assert.True(shown.SceneObject.ActiveInHierarchy);
        var generalBox = popup.Transform.SelfAndDescendants().Single(part => part.Name == "General");
        // World Y grows upwards, so the description's lower edge must be at or above the box's
        // upper edge.
        Assert.True(shown.Transform.WorldRect.YMin >= generalBox.WorldRect.YMax, "the description stands over the boxes");
        popup.Abort();
    }
}
