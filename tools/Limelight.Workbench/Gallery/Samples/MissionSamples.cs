/*
 * Drives a running game to the mission popup as a new player and leaves it on one of its tabs.
 * OpenMissions does the shared walk from the lobby, and the tab samples then tap a tab;
 * RewardWaiting makes its own way, because it must change the server's state before entering the
 * lobby.
 */
namespace Limelight.Workbench.Gallery.Samples;

// The mission screen as the lobby opens it, on each of its tabs.
static class MissionSamples
{
    [Sample(typeof(MissionPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Daily(GameDriver game) => OpenMissions(game);

    [Sample(typeof(MissionPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Weekly(GameDriver game)
    {
        OpenMissions(game);
        game.Tap(LocaleCodes.MISSION_MENU_WEEKLY);
    }

    [Sample(typeof(MissionPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Events(GameDriver game)
    {
        OpenMissions(game);
        game.Tap(LocaleCodes.MISSION_MENU_EVENT);
    }

    /// <summary>A song of the daily mission cleared: its reward waits behind Claim.</summary>
    [Sample(typeof(MissionPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void RewardWaiting(GameDriver game)
    {
        game.StartAsNewPlayer();
        game.Server.Transact(call =>
        {
            // Whole days since the Unix epoch name the state, so a mission day of 2 January 1970
            // would give day-1. The key must match the server's own, or the progress lands in a
            // state nobody reads.
            var day = (int)(LocalServer.DailyMissions.MissionDay(call.Now) - DateTime.UnixEpoch).TotalDays;
            call.For(Client.userObjectID).State<LocalServer.DailyMissions>($"day-{day}").Progress[1] = 1;
        });
        game.EnterLobbyFromTitle();
        // The mission list is fetched after the progress was written and before the popup is
        // opened.
        game.Expect(done => MissionControl.GetMissionList(done), "the missions");
        game.Tap(LocaleCodes.LOBBY_MISSION_BUTTON_TEXT);
        game.WaitFor<MissionPopup>();
    }

    static void OpenMissions(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        game.Tap(LocaleCodes.LOBBY_MISSION_BUTTON_TEXT);
        game.WaitFor<MissionPopup>();
    }
}
