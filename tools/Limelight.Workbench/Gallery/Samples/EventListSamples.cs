namespace Limelight.Workbench.Gallery.Samples;

// The lobby's ways to the running events: the event list and the banner board.
static class EventListSamples
{
    [Sample(typeof(MissionEventPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Running(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        EventManagementAssist.Open(null, false);
        game.WaitFor<MissionEventPopup>();
    }

    [Sample(typeof(EventBannersPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Board(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        EventBannersAssist.Open(null);
        game.WaitFor<EventBannersPopup>();
    }
}
