namespace Limelight.Workbench.Gallery.Samples;

// The week's encore missions: every mission at once, one group's, and the event's closing picture.
static class EventMissionSamples
{
    [Sample(typeof(MissionEventDetailPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void AllMissions(GameDriver game) => OpenEvent(game, 0);

    [Sample(typeof(MissionEventDetailPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void SecondGroup(GameDriver game) => OpenEvent(game, 2);

    // The last tab holds only the event's closing picture; no mission group names it.
    [Sample(typeof(MissionEventDetailPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void TailTab(GameDriver game)
    {
        OpenEvent(game, 0);
        game.Tap(((Target)"3").In(game.Find<MissionEventDetailPopup>()!));
    }

    // The end of every mission, where the event's closing picture follows the list.
    [Sample(typeof(MissionEventDetailPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void AllMissionsEnd(GameDriver game)
    {
        OpenEvent(game, 0);
        game.Wait(1);
        game.Scroll(((Target)"Go").In(game.Find<MissionEventDetailPopup>()!), -30);
    }

    static void OpenEvent(GameDriver game, int group)
    {
        game.StartInLobbyAsNewPlayer();
        EventMissionAssist.Open(1, null, null, null, group);
        game.WaitFor<MissionEventDetailPopup>();
    }
}
