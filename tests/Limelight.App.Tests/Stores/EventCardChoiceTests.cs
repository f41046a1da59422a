namespace Limelight.App.Tests;

/// <summary>An event card choice: put off with Later or Back, its pages, and its cards.</summary>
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

    // A window that was closed from the portrait page, which puts the event's banner away, shows the banner again when it reopens.
    [Fact]
    public void A_choice_reopened_after_closing_on_its_portrait_shows_the_event_again()
    {
        EventSelectCardControl.SetEventSelectCardInfo([[]], 3, [["2"]], [[]], [[]], 1, groupLimited: true);
        EventSelectCardControl.eventCardSelector!.SetRewardGroupCode(2);
        var popup = Templates.Instantiate<EventSelectCardPopup>(Popup.Folder + EventSelectCardPopup.TemplatePath)!;
        popup.Open(new EventSelectCardPopup.Params { title = "Encore card" });
        Driver.Step();
        var card = popup.Rows[0].Items[0];
        popup.OnClickCardSelect(card.CardCode, 3);
        popup.OnClickCardDetail();
        Assert.False(popup.BgObj.ActiveSelf);

        popup.Close();
        popup.Open(new EventSelectCardPopup.Params { title = "Encore card" });
        Driver.Step();

        Assert.True(popup.IsListShown);
        Assert.True(popup.BgObj.ActiveSelf);
        popup.Close();
    }

    // On the list, Back closes the window even while the Back key is held, as it is during the opening.
    [Fact]
    public void Back_on_the_list_closes_the_choice_even_while_the_back_key_is_held()
    {
        var popup = Templates.Instantiate<EventSelectCardPopup>(Popup.Folder + EventSelectCardPopup.TemplatePath)!;
        var p = new EventSelectCardPopup.Params { title = "Encore card" };
        popup.Open(p);
        Driver.Step();
        p.backBtnLock = true;

        popup.OnBack();

        Assert.False(popup.IsOpened);
    }

    //  the card can be taken   greyed   photo alpha
    [Theory]
    [InlineData(true, false, 1f)]
    [InlineData(false, true, 0.5f)]
    public void A_card_that_cannot_be_taken_is_greyed_and_half_seen(bool valid, bool grey, float alpha)
    {
        var root = CanvasLayer(0, CardEventView.Piece()).AttachTo(null);
        var card = root.GetComponentInChildren<CardEventView>()!;
        card.Refresh(new CardEventView.Params { isValid = valid });

        var photo = card.GetComponentsInChildren<RawImage>().Single(image => image.SceneObject.Name == "Photo");
        Assert.Equal((valid, grey, alpha), (card.IsValid, photo.IsGrey, photo.Alpha));
    }
}
