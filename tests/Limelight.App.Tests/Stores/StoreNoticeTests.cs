namespace Limelight.App.Tests;

/// <summary>The store's small notices: an item's detail, the countdown of the personal shop's detail, and the pages of a gift.</summary>
public sealed class StoreNoticeTests : SampleDataTest
{
    // A description without a picture keeps the picture's room; its text alone is held unseen, and only until the end of the frame
    // that builds it, where it is scrolled to its top.
    [Fact]
    public void A_detail_keeps_its_picture_room_and_shows_its_title_and_text_by_the_end_of_its_first_frame()
    {
        var popup = Templates.Instantiate<StoreDetailPopup>(Popup.Folder + StoreDetailPopup.TemplatePath)!;
        popup.Open(new StoreDetailPopup.Params { title = "Lemon Neon", message = "A bright set of six songs." });

        Driver.Step();

        Assert.True(popup.detailImageBase.ActiveSelf);
        Assert.Equal((1f, 1f), (popup.title!.Alpha, popup.messageText[0].Alpha));
        popup.Close();
    }

    // The countdown is written by its clock, which starts with the frame after the notice was built, and changes once a second.
    [Fact]
    public void The_countdown_is_first_written_on_the_next_frame_and_then_once_a_second()
    {
        var popup = Templates.Instantiate<RemainTimePopup>(Popup.Folder + RemainTimePopup.TemplatePath)!;
        popup.Open(new RemainTimePopup.Param
        {
            messageList = ["", "A box of surprises"],
            remainTimeTitle = "Next goods in",
            EndTime = TimeControl.CurrentTime.AddHours(26).AddMinutes(3).AddSeconds(9.5),
        });

        Driver.WaitUntil(() => popup.TimeActive);
        Assert.True(popup.timeObj.ActiveSelf);
        Assert.Equal("", popup.remainTime.Text ?? "");

        Driver.Step();
        Assert.Equal("26:03:09", popup.remainTime.Text);

        // Three seconds frame by frame: the countdown steps down a second at a time, and never twice in one second.
        List<string> shown = [popup.remainTime.Text!];
        for (var frame = 0; frame < 180; frame++)
        {
            TimeControl.Update();
            Driver.Step();
            if (popup.remainTime.Text != shown[^1])
                shown.Add(popup.remainTime.Text!);
        }
        Assert.InRange(shown.Count, 3, 4);
        Assert.Equal(["26:03:09", "26:03:08", "26:03:07"], shown.Take(3));
    }

    [Fact]
    public void A_notice_whose_end_has_passed_shows_no_countdown()
    {
        var popup = Templates.Instantiate<RemainTimePopup>(Popup.Folder + RemainTimePopup.TemplatePath)!;
        popup.Open(new RemainTimePopup.Param { messageList = ["Gone"], EndTime = TimeControl.CurrentTime.AddSeconds(-1) });
        Driver.Step();

        Assert.False(popup.timeObj.ActiveSelf);
        Assert.False(popup.TimeActive);
    }

    // The confirm and result pages lie over the inputs; the inputs stay where they are, with what was typed.
    [Fact]
    public void A_gifts_confirm_and_result_pages_leave_the_inputs_in_place()
    {
        var popup = Templates.Instantiate<StoreSendPopup>(Popup.Folder + StoreSendPopup.TemplatePath)!;
        popup.Open(new StoreSendPopup.Params { itemType = StoreSendPopup.TYPE.RhythmPoint, price = 1200 });
        Driver.Step();
        var inputs = popup.input[0].SceneObject;

        popup.RefreshConfirm(null, "Sable", "Enjoy!");
        Driver.Step();
        Assert.Equal((StoreSendPopup.STATE.Confirm, true, true, false),
            (popup.State, inputs.ActiveInHierarchy, popup.confirmBase.ActiveSelf, popup.resultBase.ActiveSelf));

        popup.RefreshResult("Sent", "Enjoy!");
        Driver.Step();
        Assert.Equal((StoreSendPopup.STATE.Result, true, false, true),
            (popup.State, inputs.ActiveInHierarchy, popup.confirmBase.ActiveSelf, popup.resultBase.ActiveSelf));
    }
}
