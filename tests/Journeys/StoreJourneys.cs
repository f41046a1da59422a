namespace Limelight.Journeys;

public class StoreJourneys
{
    [Fact]
    public void Rhythm_points_bought_with_diamonds_leave_the_wallet_as_the_server_keeps_it() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        var (diamonds, rhythmPoints) = (UserControl.Diamond, UserControl.RhythmPoint);
        var pack = RhythmPointStoreControl.Find(1)!;
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Currency", "Rhythm points");

        game.Tap(BuyButtonOf(pack.Code));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.Tap(LocaleCodes.STORE_BUY_POP_BTN1);
        game.Tap(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1);
        game.WaitUntil(() => store.IsStoreActive && store.SceneObject.ActiveInHierarchy);

        Assert.Equal(diamonds - pack.Price, UserControl.Diamond);
        Assert.Equal(rhythmPoints + pack.Quantity + pack.BonusQuantity, UserControl.RhythmPoint);
        Assert.Equal(ServerWallet(game), (UserControl.Diamond, UserControl.RhythmPoint));
        Assert.Equal(UserControl.Diamond.ToCommaSeparatedStringI(), store.Diamond.Text);
    });

    static Target BuyButtonOf(short code) =>
        Target.Of<Button>(button => button.Name == "Buy" && button.GetComponentInParent<StoreItem>()?.ParamBuffer?.code == code);

    static (int Diamonds, int RhythmPoints) ServerWallet(GameDriver game) => game.Server.Transact(call =>
    {
        var player = call.For(Client.userObjectID).Player;
        return (player.diamond + player.freeDiamond, player.rhythmPoint + player.freeRhythmPoint);
    });
}
