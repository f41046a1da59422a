/*
 * Drives tutorial reports from the client against a running local server and compares what both
 * sides hold afterwards. A test signs in with the player's tutorialStep preset, because the server
 * judges a report against the stored step, then reports through Game when the response code is
 * enough or through Report when the grants matter. OnServer reads the server's player and cards
 * directly, while UserControl and InventoryControl show the client's copy.
 */
using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>
/// The tutorial's steps as the server keeps them: in order, a step done before answered again, and the starter pack given once, at
/// the first report of the profile step.
/// </summary>
public sealed class TutorialStepServerTests : ServerTest
{
    [Fact]
    public void Steps_go_in_order_and_a_declined_account_may_report_its_last_step_again()
    {
        SignIn(arrange: call => call.Player.tutorialStep = TutorialStep.NONE);
        var diamonds = OnServer(call => call.Player.freeDiamond);

        // PROFILE_SETTING skips AUTOSYNC_PLAY while the stored step is still NONE, so it is
        // refused; the same report passes in the loop below, once AUTOSYNC_PLAY is done.
        Assert.Equal(ResponseCode.TUTORIAL_NOT_FAST_FORWARD, CodeOf(Game.tutorialStepComplete(null, (int)TutorialStep.PROFILE_SETTING)));
        TutorialStep[] steps =
            [TutorialStep.AUTOSYNC_PLAY, TutorialStep.PROFILE_SETTING, TutorialStep.PROFILE_SETTING, TutorialStep.AUTOSYNC_PLAY];
        foreach (var step in steps)
            Assert.Equal(ResponseCode.OK, CodeOf(Game.tutorialStepComplete(null, (int)step)));

        // The last report was the earlier AUTOSYNC_PLAY, yet the stored step stays at
        // PROFILE_SETTING: a repeat is answered OK without moving the player back.
        Assert.Equal(TutorialStep.PROFILE_SETTING, OnServer(call => call.Player.tutorialStep));
        Assert.Equal(diamonds, OnServer(call => call.Player.freeDiamond));
    }

    [Fact]
    public void The_profile_step_gives_thirty_cards_once_and_they_stay_after_a_restart()
    {
        SignIn(arrange: call => call.Player.tutorialStep = TutorialStep.NONE);
        var wallet = OnServer(call => Wallet(call.Player));

        Assert.Empty(Report(TutorialStep.AUTOSYNC_PLAY)!);
        var pack = Assert.Single(Report(TutorialStep.PROFILE_SETTING)!);
        Assert.Empty(Report(TutorialStep.PROFILE_SETTING)!);

        Assert.Equal((PaymentCategory.CARD_PACK_NORMAL, 30, "tutorialNormalCardPack30"), (pack.PaymentCat, pack.Quantity, pack.Tag));
        var granted = pack.ToCard()!.Select(card => card.objectID).Order().ToList();
        Assert.Equal(30, granted.Count);
        Assert.Equal(granted, OnServer(call => call.State<OwnedCards>().Cards.Select(card => card.objectID).Order().ToList()));
        Assert.Equal(wallet, OnServer(call => Wallet(call.Player)));

        RestartServer();
        SignInAgain();
        // After the restart the card map is filled by this fetch, so the ids compared next are
        // those the server kept.
        Assert.Equal(ResponseCode.OK, Await<int>(InventoryControl.GetCardList));
        Assert.Equal(granted, InventoryControl.CardMap.Keys.Order());
        Assert.Equal(wallet, Wallet(UserControl.Me!));
    }

    // The player's picture is a profile of a group, or an artist; a group without cards to draw, or no picture, leaves the pack open.
    [Theory]
    [InlineData(1006, new[] { 2 })]
    [InlineData(401, new[] { 4 })]
    [InlineData(null, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(1006, new[] { 1, 2, 3, 4, 5 }, true)]
    public void The_starter_cards_come_from_the_group_of_the_chosen_picture(int? picture, int[] groups, bool groupHasNoCards = false)
    {
        // The preset step is the one before PROFILE_SETTING, so the single report below is the
        // first of that step and pays the pack.
        SignIn(arrange: call => (call.Player.tutorialStep, call.Player.profileCode) = (TutorialStep.AUTOSYNC_PLAY, picture));
        if (groupHasNoCards)
            OnServer(call => call.Tables.Find<ProfileData>(1006)!.groupCode = 99);

        var cards = Assert.Single(Report(TutorialStep.PROFILE_SETTING)!).ToCard()!;

        Assert.Equal(30, cards.Count);
        Assert.All(cards, card => Assert.Contains(OnServer(call => call.Tables.Get<CardData>(card.cardID).group), groups));
    }

    List<ProvideControl.Data>? Report(TutorialStep step)
    {
        var (code, grants) = Await<int, List<ProvideControl.Data>?>(done =>
            TutorialControl.TutorialStepComplete((int)step, (result, list) => done(result, list)));
        Assert.Equal(ResponseCode.OK, code);
        return grants;
    }

    /// <summary>
    /// Puts the ten amounts into one string, so a single equality covers the wallet and works on
    /// the server's Player and the client's alike.
    /// </summary>
    static string Wallet(Player player) => $"{player.diamond}+{player.freeDiamond} {player.rhythmPoint}+{player.freeRhythmPoint} " +
        $"{player.headphone}+{player.freeHeadphone} {player.vevazuRede}+{player.freeVevazuRede} {player.mic}+{player.freeMic}";
}
