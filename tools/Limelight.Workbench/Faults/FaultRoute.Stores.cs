using Limelight.LocalServer;

namespace Limelight.Workbench;

// The store's ways past its first purchase: a limited pick that fills the card choice's gauge and the card chosen, a card ticket bought
// and used on a chosen card, more card slots; goods of my store and a lobby background.
public sealed partial record FaultRoute
{
    const short LimitedPick = 4, CardChoiceReward = 2, CardTicket = 3;
    const int Northbound = 3, Tove = 30201;

    /// <summary>Diamonds and rhythm points on both ends, and the card choice's gauge one limited pick short of full, the others empty.</summary>
    static void GiveMoneyAndAFullGauge(GameDriver game)
    {
        GiveDiamonds(game);
        var price = (int)RecommendStoreControl.Find(LimitedPick)!.Price;
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            // The other gauges start empty, so that the pick fills this one alone.
            var points = me.State<PointRewardPoints>().Points;
            foreach (var gauge in points.Keys.ToList())
                points[gauge] = 0;
            points[CardChoiceReward] = PointRewardControl.Find(CardChoiceReward)!.PointMaximum - price;
            (me.Player.rhythmPoint, me.Player.freeRhythmPoint) = (0, 50_000);
        });
        (UserControl.PaidRhythmPoint, UserControl.FreeRhythmPoint) = (0, 50_000);
    }

    static void BuyPickTicketAndSlots(GameDriver game)
    {
        var store = game.OpenStoreFromLobby();

        // The pick fills the gauge, whose notice leads to the card choice.
        game.OpenStoreMenu("Picks", "Picks for you");
        game.Tap(BuyButtonOf(LimitedPick));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.TakeReward();
        PassNotices(game, () => game.Sees(LocaleCodes.STORE_BUY_SUCCEED_POP_MSG), "the purchase's notice");
        game.Tap(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1);
        game.WaitFor(Target.Containing("You have earned"), 60);
        game.Tap("OK");
        var choice = game.WaitFor<PointRewardCardSelectPopup>();
        game.WaitUntil(() => choice.Rows.Count > 0 && !LoadingIndicator.IsActive, what: "the themes");
        var chosen = choice.Rows[0].ItemList[0].CardCode;
        game.Tap(Target.Of<Button>(button => button.GetComponentInParent<CardPointRewardView>()?.CardCode == chosen));
        game.WaitUntil(() => choice.IsChosenShown, what: "the chosen card");
        game.Tap(LocaleCodes.REWARD_POP_TEXT_USE);
        game.TakeReward();
        PassNotices(game, () => !choice.IsOpened && store.IsStoreActive && !LoadingIndicator.IsActive, "the store again");

        // A card ticket bought, then used on a card of one group's choosing.
        game.OpenStoreMenu("Items", "Items");
        game.Tap(BuyButtonOf(CardTicket));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        // The purchase offers to use the ticket at once; kept, it waits on its row of the store.
        game.Tap(((Target)"Cancel").In(game.WaitFor<RewardPopup>(60)));
        PassNotices(game, () => store.IsStoreActive && Popup.Focused == store && !LoadingIndicator.IsActive, "the store again");
        game.Tap(Target.Of<Button>(button => button.Name == "Use" && button.IsInteractable
            && button.GetComponentInParent<StoreItem>()?.ParamBuffer?.code == CardTicket));
        game.ChooseCardOfGroup("Northbound", Tove);
        PassNotices(game, () => SelectGroupAssist.Instance is null && store.IsStoreActive && !LoadingIndicator.IsActive, "the store again");

        // The next step of the card slots' ladder.
        game.OpenStoreMenu("Inventory", "More card slots");
        game.Tap(Target.Of<Button>(button => button.Name == "Buy" && button.GetComponentInParent<StoreItem>() is not null));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        PassNotices(game, () => store.IsStoreActive && Popup.Focused == store && !LoadingIndicator.IsActive, "the store again");
    }

    static Target BuyButtonOf(short code) =>
        Target.Of<Button>(button => button.Name == "Buy" && button.GetComponentInParent<StoreItem>()?.ParamBuffer?.code == code);

    /// <summary>Presses the OK of each notice, a card book's grade-up among them, until the screen is back.</summary>
    static void PassNotices(GameDriver game, Func<bool> back, string what) => game.WaitUntil(() =>
    {
        if (back())
            return true;
        if (game.Find<GradeUpPopup>() is { IsOpened: true } gradeUp && game.CanTap(((Target)"Ok").In(gradeUp)))
            game.Tap(((Target)"Ok").In(gradeUp));
        else if (Popup.Focused is { } notice && notice is not StorePopup && game.CanTap(((Target)"Ok").In(notice)))
            game.Tap(((Target)"Ok").In(notice));
        return false;
    }, 60, what);

    /// <summary>A lobby background that the player does not own yet, then goods of my store that are still for sale.</summary>
    static void BuyBackgroundAndGoods(GameDriver game)
    {
        var store = game.OpenStoreFromLobby();
        game.OpenStoreMenu("Backgrounds", "Lobby backgrounds");
        game.Tap(Target.Of<MyLobbyBgStroreItem>(item => item.paramBuffer is { haveState: false, isNonPurchasable: false } row
            && row.sellType is MyLobbyBgStroreItem.SELL_TYPE.Diamond or MyLobbyBgStroreItem.SELL_TYPE.RhythmPoint));
        var detail = game.WaitFor<MyLobbyStoreDetailPopup>();
        game.Tap(((Target)"Buy").In(detail));
        game.Tap(LocaleCodes.MYLOBBY_BG_STORE_BUY);
        PassNotices(game, () => game.Find<MyLobbyStoreDetailPopup>() is { IsOpened: true } shown && Popup.Focused == shown
            && !LoadingIndicator.IsActive && !game.CanTap(((Target)"Buy").In(shown)), "the background's detail again");
        game.Tap(((Target)"Ok").In(game.Find<MyLobbyStoreDetailPopup>()!));
        game.WaitUntil(() => store.IsStoreActive && Popup.Focused == store && !LoadingIndicator.IsActive, what: "the store again");

        game.OpenStoreMenu("My store", "My store");
        game.Tap(Target.Of<Button>(button => button.Name == "Buy" && button.GetComponentInParent<MyStoreItem>() is { } item
            && int.TryParse(item.SceneObject.Name, out var slot) && MyStoreInfoControl.DisplayData?.GetInfo()?.storeList is { } goods
            && slot < goods.Count && goods[slot].availableCount > 0));
        // Goods that are cards show them first; boxes open.
        game.WaitUntil(() =>
        {
            if (game.Sees(LocaleCodes.STORE_BUY_SUCCEED_POP_MSG) && game.CanTap(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1))
                game.Tap(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1);
            else if (game.Find<CardGetPopup>() is { IsOpened: true } || game.Find<RewardPopup>() is { IsOpened: true })
                game.TakeReward();
            else if (game.Find<RandomBoxOpenPopup>() is { IsOpened: true } box && game.CanTap(((Target)"Touch").In(box)))
                game.Tap(((Target)"Touch").In(box));
            else if (Popup.Focused is { } notice && notice is not StorePopup && game.CanTap(((Target)"Ok").In(notice)))
                game.Tap(((Target)"Ok").In(notice));
            return store.IsStoreActive && Popup.Focused == store && !LoadingIndicator.IsActive;
        }, 60, "the store again");
    }
}
