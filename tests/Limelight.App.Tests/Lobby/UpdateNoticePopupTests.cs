namespace Limelight.App.Tests;

public sealed class UpdateNoticePopupTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_single_notice_has_no_arrows_but_still_names_its_page_and_turns_back_to_it()
    {
        var jumps = new List<int>();
        var popup = OpenTurningEveryTwoSeconds(jumps, new UpdateNoticeCellView.Params { Header = "New this week", Description = "A new song." });
        Driver.Wait(1);

        var label = popup.GetComponentsInChildren<Label>().Single(text => text.Text == "1 / 1");
        Assert.True(label.SceneObject.ActiveInHierarchy);
        Assert.All(["Previous", "Next"], arrow => Assert.False(popup.SceneObject.FindObject(arrow)?.ActiveInHierarchy ?? false));

        Driver.Wait(3);
        Assert.Equal([0], jumps);
    }

    // A finger that lies still on a page, without dragging it, holds the pages; they turn on by themselves a full interval later.
    [Fact]
    public void A_finger_held_still_on_the_pages_keeps_them_from_turning_until_it_lifts()
    {
        var jumps = new List<int>();
        var popup = OpenTurningEveryTwoSeconds(jumps, [new() { Header = "One" }, new() { Header = "Two" }, new() { Header = "Three" }]);
        Driver.Wait(1);
        var pages = popup.GetComponentsInChildren<RecyclingList>().Single();
        var spot = Sighting.All().Last(sighting => sighting.Transform == pages.Transform).Visible.Center;

        Driver.Host.Drag(spot, spot, frames: 0, rest: (int)Math.Ceiling(4 / Runtime.FrameSeconds));
        Assert.Empty(jumps);
        Driver.Wait(1);
        Assert.Empty(jumps);
        Driver.Wait(1.5);
        Assert.Equal([1], jumps);
    }

    // The board with its pages, turning on by itself every two seconds; each page that it turns to is added to the jumps.
    static UpdateNoticePopup OpenTurningEveryTwoSeconds(List<int> jumps, params UpdateNoticeCellView.Params[] pages)
    {
        var popup = Templates.Instantiate<UpdateNoticePopup>(Popup.Folder + UpdateNoticePopup.TemplatePath)!;
        popup.Open(new UpdateNoticePopup.Params { refreshTime = 2, pageJumpComplete = jumps.Add, cellParams = [.. pages] });
        return popup;
    }
}
