/*
 * Drives the running game to the collect event's popups and leaves it in the state to be shown.
 * FreeBox is the shared start: it enters the lobby as a new player and opens the event. The other
 * two call it, tap the free box and carry on from the popup that opens.
 */
namespace Limelight.Workbench.Gallery.Samples;

// The glow stick hunt: with the day's free premium box, and cooling down after it; and a premium box waiting to be touched open.
static class CollectEventSamples
{
    [Sample(typeof(CollectEventPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void FreeBox(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        CollectEventAssist.Open(null, null);
        game.WaitFor<CollectEventPopup>();
    }

    [Sample(typeof(CollectEventPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void CoolingDown(GameDriver game)
    {
        FreeBox(game);
        game.Tap(LocaleCodes.COLLECT_EVENT_OPEN_FREE);
        var box = game.WaitFor<CollectEventOpenPopup>();
        game.Tap(((Target)"Touch").In(box));
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        // An OK may bring up another reward message, so tapping goes on until none shows within
        // the limit of 3.
        while (game.Within(3, () => game.Sees(LocaleCodes.REWARD_OBTAINED_MESSAGE)))
            game.Tap(LocaleCodes.COLLECT_REWARD_POP_OK);
        game.WaitUntil(() => game.Find<CollectEventPopup>() is { IsCoolingDown: true }, what: "the cool-down");
    }

    [Sample(typeof(CollectEventOpenPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void PremiumWaiting(GameDriver game)
    {
        FreeBox(game);
        game.Tap(LocaleCodes.COLLECT_EVENT_OPEN_FREE);
        game.WaitFor<CollectEventOpenPopup>();
    }
}
