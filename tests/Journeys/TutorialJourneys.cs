/*
 * Follows a new guest through the tutorial's ways out: starting over, a refused step report, and
 * skipping the first stage. The journeys that end with a starter pack finish in
 * HoldsTheStarterCardsAndWalletThatTheServerKeeps, which compares the client with the local server
 * and which TitleJourneys shares. Both it and ServerStep look the player up by
 * Client.userObjectID, so they need a signed-in player.
 */
using Limelight.LocalServer;

namespace Limelight.Journeys;

public class TutorialJourneys
{
    [Fact]
    public void A_guest_who_starts_over_names_the_same_account_again_and_keeps_its_one_starter_pack() => Journey.Run(game =>
    {
        game.StartAsNewPlayer("Nightowl");
        // Taken before starting over, to show afterwards that the new name went to the same
        // account.
        var account = Client.userObjectID;
        game.ChooseFirstProfile();
        game.OpenStarterPack();
        // This button leads back to the title and a new name, whereas the first button of the same
        // popup, used in the next journey, carries on in the lobby.
        game.Tap(LocaleCodes.ACCOUNT_CONFIRM_POP_BTN2, 60);

        game.WaitForScene(SCENE_TYPE.Title, 60);
        game.Tap(LocaleCodes.NEW_GAME_WELCOME_POP_BTN1);
        game.WaitFor<InputPopup>();
        game.Type("Latebloom");
        game.Tap(LocaleCodes.NEW_GAME_NICKNAME_POP_BTN1);
        game.Tap(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN1);
        game.WaitForScene(SCENE_TYPE.Lobby, 120);
        game.WaitFor<AttendancePopup>(60);

        Assert.Equal((account, "Latebloom"), (Client.userObjectID, UserControl.Nickname));
        Assert.True(TutorialControl.IsCompleted);
        // The card count is exact, so a second pack given on the second round would fail here.
        HoldsTheStarterCardsAndWalletThatTheServerKeeps(game);
    });

    [Fact]
    public void A_refused_step_report_leaves_the_tutorial_open_on_both_sides_until_the_next_entry_brings_the_pack() => Journey.Run(
        game =>
        {
            game.AgreeToTerms();
            game.SkipTutorialAndDownload();
            // Ordered before the sign-up, so that the failure is already waiting when the lobby
            // tutorial reports its step.
            game.Server.Faults.Fail("Game.tutorialStepComplete", ResponseCode.BAD_STATE_MSG);
            game.Problems.Allow("REQUSET IS NOT OK");
            game.SignUpAsGuest("Nightowl");
            game.ChooseFirstProfile();
            game.Tap(LocaleCodes.ACCOUNT_CONFIRM_POP_BTN1, 60);
            game.WaitFor<AttendancePopup>(60);

            // Neither side may move on alone: the server keeps no step, the client is not
            // completed, and no card has arrived.
            Assert.Equal(TutorialStep.NONE, ServerStep(game));
            Assert.False(TutorialControl.IsCompleted);
            Assert.Empty(InventoryControl.CardMap);
        },
        game =>
        {
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            // The tutorial was left open, so this start has to go through it again before the pack
            // comes.
            game.FinishLobbyTutorial();
            game.WaitFor<AttendancePopup>(60);

            Assert.Equal(TutorialStep.PROFILE_SETTING, ServerStep(game));
            Assert.True(TutorialControl.IsCompleted);
            HoldsTheStarterCardsAndWalletThatTheServerKeeps(game);
        });

    static TutorialStep ServerStep(GameDriver game) => game.Server.Transact(call => call.For(Client.userObjectID).Player.tutorialStep);

    /// <summary>The thirty starter cards, the better ones worn, and the server's currencies, which the top bar shows.</summary>
    internal static void HoldsTheStarterCardsAndWalletThatTheServerKeeps(GameDriver game)
    {
        // Cards are reduced to id and worn flag and sorted, so both sides compare equal whatever
        // order they store them in.
        var (kept, server) = game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            return (me.State<OwnedCards>().Cards.Select(card => (card.objectID, card.isEquip)).Order().ToList(), me.Player);
        });
        Assert.Equal(StarterPack.Cards, kept.Count);
        Assert.Contains(kept, card => card.isEquip);
        Assert.Equal(kept, InventoryControl.CardMap.Values.Select(card => (card.ObjectID, card.IsEquip)).Order());
        // Paid and free amounts are compared separately, so a mix-up between them fails even where
        // the sum is right.
        Assert.Equal((server.diamond, server.freeDiamond, server.rhythmPoint, server.freeRhythmPoint, server.freeHeadphone),
            (UserControl.PaidDiamond, UserControl.FreeDiamond, UserControl.PaidRhythmPoint, UserControl.FreeRhythmPoint,
                UserControl.FreeHeadphone));
        // The bar shows paid and free together: 20 paid and 300 free are looked for as 320. The
        // search stays within TopView, so the same number elsewhere on screen does not count.
        foreach (var count in new[] { server.diamond + server.freeDiamond, server.rhythmPoint + server.freeRhythmPoint })
            Assert.True(game.Sees(((Target)count.ToCommaSeparatedStringI()).In(Target.Of<TopView>())), $"The top bar shows no {count}.");
    }

    [Fact]
    public void A_player_who_skips_the_first_stage_goes_straight_to_the_congratulation() => Journey.Run(game =>
    {
        game.AgreeToTerms();
        game.Tap(LocaleCodes.TUTORIAL_SKIP_START_TUTORIAL_MSG);
        game.WaitForScene(SCENE_TYPE.Ingame, 120);
        game.Tap(LocaleCodes.PLAY_SKIP);
        game.Tap("OK");

        game.WaitFor(LocaleCodes.PLAY_LESSON_DONE);
        // The flag is already set while the congratulation is showing, before the player leaves
        // for the title.
        Assert.True(TutorialControl.InGameTutorialDone);
        game.Tap(LocaleCodes.PLAY_LESSON_LEAVE);
        game.WaitForScene(SCENE_TYPE.Title, 60);
    });
}
