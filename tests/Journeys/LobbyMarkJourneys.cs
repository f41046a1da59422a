/*
 * Plays two days of one player's lobby to check the marks for the welcome gifts and for the top
 * bar's messages. The first step claims a day on the welcome board, empties the post box, sees
 * both marks out and only then moves the server's clock on by a day. The second step depends on
 * that clock and on what was taken before it, and waits for both marks to light again.
 */
namespace Limelight.Journeys;

public class LobbyMarkJourneys
{
    // A mark on the hub says that something waits to be taken there: it goes out once that is taken, and lights again when a new day
    // brings the next one.
    [Fact]
    public void The_welcome_gifts_and_post_box_marks_go_out_once_all_is_taken_and_light_again_the_next_day() => Journey.Run(
        game =>
        {
            game.StartInLobbyAsNewPlayer();
            var (gifts, bar) = (WelcomeGiftsMark(), TopViewControl.Instance!.View!);
            game.WaitUntil(() => gifts.ActiveInHierarchy && bar.IsMessageNewMarkShown, what: "both marks of a first day");

            // The welcome board's day.
            game.Tap(((Target)"Button").In("EventAttendance"));
            var board = game.WaitFor<EventAttendancePopup>();
            game.Tap(((Target)"0").In(board));
            game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
            game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
            game.WaitFor(LocaleCodes.ATTENDANCE_ADDON_POP_COMPLETE);
            game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
            // Two things must hold before the board is closed: the first slot, tapped above as
            // "0", shows its third item, and no loading is under way.
            game.WaitUntil(() => board.Slots[0].Item[2].obj.ActiveSelf && !LoadingIndicator.IsActive, what: "the claimed day");
            game.Tap(((Target)"X").In(board));
            game.WaitUntil(() => !board.IsOpened && !gifts.ActiveInHierarchy, what: "the welcome gifts' mark to go out");

            // Every letter, then the post box's free reward.
            game.Tap("Message");
            var list = game.WaitFor<MessageListPopup>();
            game.WaitUntil(() => list.IsReceiptAllShown, what: "the welcome letter");
            game.Tap("ReceiveAll");
            game.WaitFor(LocaleCodes.MESSAGE_REWARD_POP_TITLE);
            game.Tap(LocaleCodes.MESSAGE_REWARD_POP_BTN1);
            game.WaitUntil(() => list.IsOpened && list.IsEmptyShown, what: "the empty post box");
            PostBoxJourneys.TakeTheFreeRewardAndClose(game, list);
            game.Wait(2);
            Assert.False(bar.IsMessageNewMarkShown);
            // This mark was already out before the post box was opened; the second look shows that
            // emptying the box did not light it again.
            Assert.False(gifts.ActiveInHierarchy);
            game.Server.Clock.Advance(TimeSpan.FromDays(1));
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            game.CheckInToday();
            game.WaitFor(LocaleCodes.UPDATE_NOTICE_POP_TITLE);
            game.Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
            game.WaitForLobbyHub();
            // Both are looked up anew, as this step has entered the lobby again.
            var (gifts, bar) = (WelcomeGiftsMark(), TopViewControl.Instance!.View!);
            game.WaitUntil(() => gifts.ActiveInHierarchy && bar.IsMessageNewMarkShown, what: "both marks of the second day");
        });

    /// <summary>
    /// The cast throws in any scene but the lobby, so call this only once the lobby is up.
    /// </summary>
    static SceneObject WelcomeGiftsMark() => ((LobbyScene)SceneControl.SceneInstance!).View.MyLobbyView.EventAttendanceNewMark;
}
