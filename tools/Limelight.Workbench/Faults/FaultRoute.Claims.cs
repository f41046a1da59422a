using Limelight.LocalServer;

namespace Limelight.Workbench;

// The way through the claims of a player who has played: a daily mission, an event mission, a star pass mission and a star pass tier,
// each claimed by its own button.
public sealed partial record FaultRoute
{
    /// <summary>
    /// Three songs cleared, which meet missions of each kind, and the next tier of each running pass reached; the game fetches its
    /// missions and passes afresh, as it does on the lobby's return.
    /// </summary>
    static void PlayForClaims(GameDriver game)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            for (var song = 0; song < 3; song++)
                me.Raise(new StageCleared(StageCleared.PlayMode.Normal, 1, Difficult.NORMAL, 500_000));
            foreach (var pass in StarPassCommands.Running(me))
            {
                var progress = PassProgress.Of(me, pass);
                progress.Experience = Math.Max(progress.Experience,
                    PassProgress.CumulativeOf(me, pass.code, Math.Min(progress.TierIn(me, pass) + 1, pass.passMaxTier)));
            }
        });
        game.Expect(MissionControl.GetMissionList, "the missions");
        game.Expect(EventMissionControl.GetEventMissionList, "the event missions");
        game.Expect(StarPassControl.GetStarPassState, "the star pass");
        game.Expect(StarPassControl.GetMissionList, "the star pass missions");
    }

    /// <summary>What is due, each by its own button; a claim that a fault left due is taken on the next walk.</summary>
    static void ClaimMissionsAndTier(GameDriver game)
    {
        game.Tap(LocaleCodes.LOBBY_MISSION_BUTTON_TEXT);
        var missions = game.WaitFor<MissionPopup>(60);
        game.WaitUntil(() => missions.Items.Count > 0 && !LoadingIndicator.IsActive, what: "the mission rows");
        ClaimOne(game, missions, ((Target)"Receive").In(missions));

        game.Tap(LocaleCodes.MISSION_MENU_EVENT);
        game.Tap(((Target)"Banner").In(missions.EventItems[0]));
        var detail = game.WaitFor<MissionEventDetailPopup>();
        game.WaitUntil(() => detail.Rows.Count > 0 && !LoadingIndicator.IsActive, what: "the event's missions");
        ClaimOne(game, detail, ((Target)"Receive").In(detail));
        game.Back();
        game.WaitUntil(() => !detail.IsOpened && Popup.Focused == missions, what: "the missions again");

        game.Tap(((Target)"Banner").In(missions.EventItems[2]));
        var pass = game.WaitFor<StarPassPopup>();
        game.WaitUntil(() => pass.IsOpened && !LoadingIndicator.IsActive, what: "the pass");
        game.Tap(LocaleCodes.STARPASS_TAB_MISSIONS);
        game.WaitUntil(() => !LoadingIndicator.IsActive, what: "the pass's missions");
        ClaimOne(game, pass, ((Target)"Receive").In(pass));
        game.Tap(LocaleCodes.STARPASS_TAB_REWARDS);
        game.WaitUntil(() => !LoadingIndicator.IsActive, what: "the pass's tiers");
        ClaimOne(game, pass, Target.Of<StarPassTierRewardItemView>(slot => slot.SlotType == StarPassTierRewardItemView.SLOT_TYPE.NEW));
    }

    /// <summary>Claims by the button when one is due, and passes each reward notice back to the screen that it came from.</summary>
    static void ClaimOne(GameDriver game, Popup screen, Target button)
    {
        if (!game.Within(2, () => game.CanTap(button)))
            return;
        game.Tap(button);
        game.WaitUntil(() => Popup.Focused != screen, 60, "the reward");
        // A reward, tier points or a tier reached: each notice takes its OK.
        game.WaitUntil(() =>
        {
            if (screen.IsOpened && Popup.Focused == screen && !LoadingIndicator.IsActive)
                return true;
            if (Popup.Focused is { } notice && notice != screen && game.CanTap(((Target)"Ok").In(notice)))
                game.Tap(((Target)"Ok").In(notice));
            return false;
        }, 60, "the screen again");
    }
}
