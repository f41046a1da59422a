namespace Limelight.App.Tests;

/// <summary>The arena's short notices, as the sample texts fill them.</summary>
public sealed class ArenaNoticeTests : LeagueTest
{
    readonly int maxMicCount = UserControl.MaxMicCount;

    public ArenaNoticeTests()
    {
        OpenPopupLayer();
    }

    public override void Dispose()
    {
        UserControl.MaxMicCount = maxMicCount;
        ClosePopupLayer();
        base.Dispose();
    }

    Popup Shown(Popup? popup)
    {
        Assert.NotNull(popup);
        Driver.Wait(0.5f);
        return popup;
    }

    // The time notice names the arena of the top weekly class, not the class alone, and stands over everything with Back as its OK.
    [Fact]
    public void The_arena_time_notice_names_the_arena_and_stands_over_everything()
    {
        var popup = Shown(ViewControl.OpenNotEnteredArenaTimePopup(null));

        Assert.Equal("You didn't enter the Masters Arena in time. Join the next one!", popup.MessageString);
        Assert.True(popup.GetParam() is { foremost: true, backBtnIsOk: true });
    }

    // The mic counts are plain decimal text: the limit, then what the player holds.
    [Fact]
    public void The_mic_notices_fill_their_counts_as_plain_numbers()
    {
        (UserControl.MaxMicCount, UserControl.PaidMic, UserControl.FreeMic) = (5, 2, 1);

        var limit = Shown(ViewControl.OpenLimitMicPopup(null));
        Assert.Equal("You can hold up to 5 mics. You have 3 now.", limit.MessageString);
        Assert.True(limit.GetParam() is { foremost: true, backBtnIsOk: true });
        limit.OnOk();

        var received = Shown(ViewControl.OpenSucceedRecieveFreeMicPopup(1234, null));
        Assert.Equal("You received 1234 free mics. Good luck in the arena!", received.MessageString);
        Assert.True(received.GetParam() is { foremost: false, backBtnIsOk: false });
    }

    // A text set's message with two places and only the first parameter given: the second place stays empty rather than throwing.
    [Fact]
    public void A_message_with_two_places_and_one_parameter_leaves_the_second_empty() =>
        Assert.Equal("You already have today's free mics. You can hold up to 5; you have .",
            ViewControl.MakeSimplePopupParam(PopupCodes.ARENA_MUSIC_SELECT_POPUP, "5").message);
}
