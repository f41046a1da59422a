/*
 * Plays a new player's way from the lobby to the attendance board in a running game. OpenBoard
 * starts the game and returns the board once its first day can be claimed; Claimed goes on from
 * there, tapping through the reward and completion messages in the order they appear.
 */
namespace Limelight.Workbench.Gallery.Samples;

// The stage week board from the my-lobby panel: its first day claimable, and claimed.
static class AttendanceBoardSamples
{
    [Sample(typeof(EventAttendancePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void FirstDay(GameDriver game) => OpenBoard(game);

    [Sample(typeof(EventAttendancePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Claimed(GameDriver game)
    {
        var board = OpenBoard(game);
        game.Tap(((Target)"0").In(board));
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitFor(LocaleCodes.ATTENDANCE_ADDON_POP_COMPLETE);
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        // Item[2] shows the claimed day, as Item[1] shows the claimable one; waiting for loading
        // to end as well keeps the indicator out of the sample.
        game.WaitUntil(() => board.Slots[0].Item[2].obj.ActiveSelf && !LoadingIndicator.IsActive, what: "the claimed day");
    }

    static EventAttendancePopup OpenBoard(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        game.Tap(((Target)"Button").In("EventAttendance"));
        var board = game.WaitFor<EventAttendancePopup>();
        game.WaitUntil(() => board.Slots[0].Item[1].obj.ActiveSelf, what: "today's day");
        return board;
    }
}
