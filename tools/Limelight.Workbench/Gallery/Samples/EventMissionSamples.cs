namespace Limelight.Workbench.Gallery.Samples;

// The week's encore missions: every mission at once, and one group's.
static class EventMissionSamples
{
    [Sample(typeof(MissionEventDetailPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void AllMissions(GameDriver game) => OpenEvent(game, 0);

    [Sample(typeof(MissionEventDetailPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void SecondGroup(GameDriver game) => OpenEvent(game, 2);

    static void OpenEvent(GameDriver game, int group)
    {
        game.StartInLobbyAsNewPlayer();
        EventMissionAssist.Open(1, null, null, null, group);
        game.WaitFor<MissionEventDetailPopup>();
    }
}
