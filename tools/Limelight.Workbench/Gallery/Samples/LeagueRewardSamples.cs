using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>The weekly league's reward table, on its total tab and on a tier.</summary>
static class LeagueRewardSamples
{
    // A player outside this week's league keeps no averages of last week, so every class shows 0.
    [Sample(typeof(LeagueRewardInfoPopup))]
    static void AllClasses(LeagueRewardInfoPopup popup) => popup.Open(new LeagueRewardInfoAssist().Prepare());

    // Opened in the game by a player whom a first play placed in this week's league: the local server gives last week's averages of
    // its sample rivals, which a player outside the league is not given.
    [Sample(typeof(LeagueRewardInfoPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void InTheLeague(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Transact(call =>
            call.For(Client.userObjectID).Raise(new StageCleared(StageCleared.PlayMode.Normal, 1, Difficult.NORMAL, 500_000)));
        LeagueControl.GetRank((_, _, _, _) => LeagueRewardInfoAssist.Open(() => { }));
        game.WaitFor<LeagueRewardInfoPopup>();
    }

    [Sample(typeof(LeagueRewardInfoPopup))]
    static void GoldTier(LeagueRewardInfoPopup popup)
    {
        var flow = new LeagueRewardInfoAssist();
        popup.Open(flow.Prepare(), loadedCallback: _ =>
        {
            popup.ChangeButtonState((int)LeagueRewardInfoAssist.TabType.Gold);
            flow.ChangeItem(popup, (int)LeagueRewardInfoAssist.TabType.Gold);
        });
    }
}
