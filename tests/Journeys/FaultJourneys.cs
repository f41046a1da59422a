/*
 * Journeys in which a call or a download fails, checked by whether the player still gets where he
 * was going. The two theories hand a RoadFault, made of a place, a kind and sometimes a way, to
 * FaultRoad.Run, which plays the road; the facts set up their situation by hand from the title
 * scene. A fault set through game.Server.Faults has to be in place before the call that is to meet
 * it, and the notice's buttons are then tapped by their locale codes.
 */
namespace Limelight.Journeys;

/// <summary>
/// A sample of the fault table: the road from the first start to a result, with one call or download failing on the way. The whole table
/// runs with the workbench's <c>faults</c> command.
/// </summary>
public class FaultJourneys
{
    /// <summary>
    /// Places that begin with /cdn/ are download paths, and the others are server calls written as
    /// Class.method. A place may come twice with different kinds, as Game.getGotchaCard does.
    /// </summary>
    [Theory]
    [InlineData(FaultKind.Dropped, "Account.login")]
    [InlineData(FaultKind.DroppedReply, "Account.createAccount")]
    [InlineData(FaultKind.TimedOut, "Game.stageComplete")]
    [InlineData(FaultKind.ServerError, "Attendance.checkAttendance")]
    [InlineData(FaultKind.Garbage, "Game.stageStart")]
    [InlineData(FaultKind.TimedOut, "Game.getGotchaCard")]
    [InlineData(FaultKind.DroppedReply, "Game.getGotchaCard")]
    [InlineData(FaultKind.Garbage, "Attendance.getPlayTimeAttendanceInfo")]
    [InlineData(FaultKind.HandedBack, "CardInventory.getCardList")]
    [InlineData(FaultKind.Garbage, "/cdn/tables/MusicData")]
    [InlineData(FaultKind.TimedOut, "/cdn/packs/common/pack_0.data")]
    [InlineData(FaultKind.ServerError, "/cdn/media/songs/paper-comet.ogg")]
    [InlineData(FaultKind.Garbage, "/cdn/media/songs/paper-comet-4.seq")]
    public void The_road_to_a_result_survives_a_failure_on_the_way(FaultKind kind, string at) =>
        Journey.Run(game => FaultRoad.Run(game, new RoadFault(at, kind)));

    /// <summary>
    /// The third value names the way from the hub, the same name that FaultRoute.Find takes below.
    /// </summary>
    [Theory]
    [InlineData(FaultKind.Garbage, "Account.checkCorvanSSOReward", "studio-account")]
    public void A_way_from_the_hub_survives_a_failure_on_the_way_and_works_again(FaultKind kind, string at, string way) =>
        Journey.Run(game => FaultRoad.Run(game, new RoadFault(at, kind, way)));

    [Fact]
    public void A_way_records_the_games_calls_and_downloads_and_not_the_players_own_mail() => Journey.Run(game =>
    {
        var met = FaultRoad.Record(game, FaultRoute.Find("studio-account"));
        Assert.Contains("Account.conversion", met);
        Assert.DoesNotContain(met, GameDriver.IsStudioPage);
    });

    [Fact]
    public void A_failure_notice_can_be_answered_while_a_screen_takes_the_busy_ring_again() => Journey.Run(game =>
    {
        game.WaitForScene(SCENE_TYPE.Title, 60);
        var answered = false;
        ViewControl.OpenNetworkFailedPopup(ResponseCode.TIMEOUT, (_, _) => answered = true);
        // Taken after the notice is opened, so that the tap below has to reach the button with the
        // ring active.
        LoadingIndicator.Active();
        game.Tap(LocaleCodes.NET_FAILED_POP_BTN1);
        game.WaitUntil(() => answered);
        // Gives back the ring taken above, once the answer has come.
        LoadingIndicator.Complete();
    });

    [Fact]
    public void A_retried_call_that_nobody_waited_on_leaves_no_busy_ring_behind() => Journey.Run(game =>
    {
        game.WaitForScene(SCENE_TYPE.Title, 60);
        game.Problems.Allow("Warning: ");
        game.Server.Faults.AnswerHttp("Platform.getTimestamp", 500);
        var answered = false;
        Platform.getTimestamp((_, _) => answered = true);
        game.Tap(LocaleCodes.NET_FAILED_POP_BTN1);
        game.WaitUntil(() => answered);
        // Checked as soon as the callback has run, with no further wait, so the retried call must
        // have let go of its ring by then.
        Assert.False(LoadingIndicator.IsOne);
    });

    // A call that waited behind the failure is answered as the game starts again; the restart takes the player to the title all the same.
    [Fact]
    public void A_player_who_starts_again_after_a_failure_reaches_the_title_with_calls_still_waiting() => Journey.Run(game =>
    {
        game.WaitForScene(SCENE_TYPE.Title, 60);
        game.Problems.Allow("Warning: ");
        game.Server.Faults.AnswerHttp("Platform.getTimestamp", 500);
        Platform.getTimestamp((_, _) => { });
        Platform.getTimestamp((_, _) => { });
        game.Tap(LocaleCodes.NET_FAILED_POP_BTN4);
        // The title is already the scene before the tap, so the scene alone would pass at once;
        // the generation shows that one restart has really taken place.
        game.WaitUntil(() => Restart.Generation == 1 && SceneControl.SceneId == SCENE_TYPE.Title, 60);
    });
}
