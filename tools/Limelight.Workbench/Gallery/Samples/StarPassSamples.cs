namespace Limelight.Workbench.Gallery.Samples;

// The star pass of the sample month, as a new player finds it and after buying tiers.
static class StarPassSamples
{
    [Sample(typeof(StarPassPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void TierRewards(GameDriver game) => OpenPass(game);

    [Sample(typeof(StarPassPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Missions(GameDriver game)
    {
        OpenPass(game);
        game.Tap(LocaleCodes.STARPASS_TAB_MISSIONS);
    }

    /// <summary>A premium reward tapped: the tip stands over it, clear of the free row.</summary>
    [Sample(typeof(StarPassPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void PremiumTapped(GameDriver game)
    {
        OpenPass(game);
        game.Tap("Premium");
    }

    /// <summary>Three tiers bought: the free rewards of tiers 1 and 2 wait, and tier 3's premium reward is the highlight.</summary>
    [Sample(typeof(StarPassPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void TiersBought(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        game.Expect(done => StarPassControl.GetBuyTier(done, 1, 3), "the tiers");
        StarPassAssist.Open(null, StarPassAssist.OPEN_TYPE.TIER_REWARD_VIEW, null, 1);
        game.WaitFor<StarPassPopup>();
    }

    /// <summary>Tier 1's free reward taken: nothing waits, so Claim all steps back from the main action.</summary>
    [Sample(typeof(StarPassPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void AllClaimed(GameDriver game)
    {
        OpenPass(game);
        game.Tap(LocaleCodes.STARPASS_RECEIVE_ALL);
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        while (game.Within(3, () => game.Sees(LocaleCodes.REWARD_OBTAINED_MESSAGE)))
            game.Tap(LocaleCodes.REWARD_POP_BTN1);
        game.WaitFor("RewardAllQuiet");
    }

    [Sample(typeof(StarPassTierBuyPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void ThreeTiers(GameDriver game)
    {
        OpenPass(game);
        game.Tap(LocaleCodes.STARPASS_TIER_BUY_BUTTON);
        var buy = game.WaitFor<StarPassTierBuyPopup>();
        game.Tap(((Target)"BtnNext").In(buy));
        game.Tap(((Target)"BtnNext").In(buy));
    }

    [Sample(typeof(StarPassBannerPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Running(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        StarPassAssist.Open((Action?)null);
        game.WaitFor<StarPassBannerPopup>();
    }

    static void OpenPass(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        StarPassAssist.Open(null, StarPassAssist.OPEN_TYPE.TIER_REWARD_VIEW, null, 1);
        game.WaitFor<StarPassPopup>();
    }
}
