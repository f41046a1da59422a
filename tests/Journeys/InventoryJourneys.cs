using Limelight.LocalServer;

namespace Limelight.Journeys;

/// <summary>The card inventory: wearing the best team, locking, selling and intensifying, each as the server has it afterwards.</summary>
public class InventoryJourneys
{
    const int HalcyonFive = 1;

    [Fact]
    public void The_best_team_is_worn_and_song_select_shows_the_higher_grade_bonus() => Journey.Run(game =>
    {
        var scene = game.OpenInventory(arrange: call => GameDriver.GiveCards(call, HalcyonFive, CardGrade.S));
        var before = InventoryControl.FindToGroupItem(HalcyonFive)!.GradeBonusValue;

        game.Tap("AutoEquip");
        game.Tap(((Target)"Ok").In(game.WaitFor<Popup>()));
        game.WaitUntil(() => InventoryControl.FindToGroupItem(HalcyonFive)!.GradeBonusValue > before);
        var risen = InventoryControl.FindToGroupItem(HalcyonFive)!.GradeBonusValue;
        Assert.All(InventoryControl.FindToGroupItem(HalcyonFive)!.CardItemList, card => Assert.Equal(CardGrade.S, card!.Grade));
        Assert.Equal(InventoryControl.CardMap.Values.Where(card => card.IsEquip).Select(card => card.ObjectID).Order(),
            game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedCards>().Cards.Where(card => card.isEquip)
                .Select(card => card.objectID).Order().ToList()));

        game.Tap("Back");
        game.WaitForLobbyHub();
        game.Tap(LocaleCodes.LOBBY_BTN_READY);
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
        game.WaitFor("+" + risen.ToCommaSeparatedStringI());
        Assert.True(scene.DisplayCardList.Count > 0);
    });

    [Fact]
    public void A_refused_lock_leaves_the_switch_as_the_card_is() => Journey.Run(game =>
    {
        var scene = game.OpenInventory();
        game.Tap(((Target)"0").In("CardView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
        var card = scene.SelectedCardItem!;
        Assert.False(card.IsLock);

        game.Server.Faults.Fail("CardInventory.lock", ResponseCode.LOCKED_CARD);
        game.Problems.Allow("-7016");
        game.Tap(((Target)"Lock").In("SelectView"));
        game.WaitUntil(() => game.Server.Faults.IsEmpty);
        game.Step(5);
        Assert.False(card.IsLock);
        Assert.False(scene.View.SelectView.LockToggle.IsOn);
        Assert.False(game.Server.Transact(call => call.For(Client.userObjectID).State<OwnedCards>().Cards
            .Single(owned => owned.objectID == card.ObjectID).isLock));

        game.Tap(((Target)"Lock").In("SelectView"));
        game.WaitUntil(() => card.IsLock);
        Assert.True(scene.View.SelectView.LockToggle.IsOn);
    });
}
