namespace Limelight.App.Tests;

/// <summary>An event card choice that the player puts off with Later or Back.</summary>
public sealed class EventCardChoiceTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    // Put off, a choice that the store opened lets the post box's new mark count its mail again; one opened from the post box leaves
    // the post box as it was.
    //  from the store  way      post box still marked open
    [Theory]
    [InlineData(true, "Later", false)]
    [InlineData(true, "Back", false)]
    [InlineData(false, "Later", true)]
    [InlineData(false, "Back", true)]
    public void A_choice_put_off_frees_the_post_box_only_when_the_store_opened_it(bool fromStore, string way, bool stillOpen)
    {
        MessageControl.IsOpenMessagePopup = true;
        var popup = Templates.Instantiate<EventSelectCardPopup>(Popup.Folder + EventSelectCardPopup.TemplatePath)!;
        popup.Open(new EventSelectCardPopup.Params { title = "Encore card", isOpenFromStore = fromStore });
        Driver.Step();

        if (way == "Later")
            popup.OnClickLater();
        else
            popup.OnBack();
        Driver.Step();

        Assert.False(popup.IsOpened);
        Assert.Equal(stillOpen, MessageControl.IsOpenMessagePopup);
    }
}
