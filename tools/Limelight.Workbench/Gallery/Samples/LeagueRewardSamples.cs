namespace Limelight.Workbench;

/// <summary>The weekly league's reward table, on its total tab and on a tier.</summary>
static class LeagueRewardSamples
{
    [Sample(typeof(LeagueRewardInfoPopup))]
    static void AllClasses(LeagueRewardInfoPopup popup) => popup.Open(new LeagueRewardInfoAssist().Prepare());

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
