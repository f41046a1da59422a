/*
 * Drives the running game into the inventory state that each sample shows, by giving cards through
 * the local server, opening the scene and tapping its controls by name. Open lays down a shared
 * stock of cards, and ChooseWorn and ChooseRCard build on it to reach STATE.Main with one card
 * chosen. Several samples go on from another one: Outcome runs Facing, which runs Intensify, so a
 * change to an early step reaches the later ones too. After a tap that changes the scene's state,
 * the code waits for that state, because the next tap counts on it.
 */
namespace Limelight.Workbench;

/// <summary>The card inventory in each of its states, and its popups.</summary>
static class InventorySamples
{
    const string Screen = InventoryView.TemplatePath, Custom = Popup.Folder + "Custom/";
    /// <summary>
    /// HalcyonFive and VelvetStatic are passed to the GameDriver helpers as what to give,
    /// PaperCometTheme as the theme that goes with it. IroFirstLight is a full card id, which
    /// Upgrade passes straight to CardRules.Give.
    /// </summary>
    const int HalcyonFive = 1, VelvetStatic = 2, PaperCometTheme = 102, IroFirstLight = 10101;

    /// <summary>
    /// The stock serves every sample that starts here, so a change to it can move what the taps by
    /// index hit. Besides the worn cards it holds four loose ones: a C, a B of level 3 and two R
    /// cards. The R cards differ in level, 42 and 80, which lets ChooseRCard tell them apart and
    /// leaves LevelTransfer a second one.
    /// </summary>
    static InventoryScene Open(GameDriver game) => game.OpenInventory(arrange: call =>
    {
        GameDriver.GiveWornCards(call, HalcyonFive, PaperCometTheme, CardGrade.A);
        GameDriver.GiveCards(call, HalcyonFive, CardGrade.C);
        GameDriver.GiveCards(call, VelvetStatic, CardGrade.B, 3);
        GameDriver.GiveCards(call, HalcyonFive, CardGrade.R, 42, PaperCometTheme);
        GameDriver.GiveCards(call, HalcyonFive, CardGrade.R, 80, PaperCometTheme);
        call.Player.freeRhythmPoint = 50_000;
    });

    /// <summary>The first member's worn card, chosen from the group's page.</summary>
    static InventoryScene ChooseWorn(GameDriver game)
    {
        var scene = Open(game);
        // Slots and cards are both named by their index, so "0" alone could mean either.
        // In("GroupView") limits the search to the group's page.
        game.Tap(((Target)"0").In("GroupView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
        return scene;
    }

    /// <summary>The first member's R card of level 42.</summary>
    static InventoryScene ChooseRCard(GameDriver game)
    {
        var scene = Open(game);
        // The sort has to come before the index is looked up, because it sets the order of
        // DisplayCardList and with it the name of the cell to tap.
        game.Tap("SortButton");
        game.Tap(nameof(InvenSortView.TYPE.HighGrade));
        // The position in the list is also the cell's name in CardView: if the card stands second,
        // the index is 1 and the tap goes to "1". The invariant culture keeps the digits plain on
        // any machine.
        var index = scene.DisplayCardList.ToList().FindIndex(card => card.IsRCard && card.Level == 42);
        game.Tap(((Target)index.ToString(System.Globalization.CultureInfo.InvariantCulture)).In("CardView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
        return scene;
    }

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void Cards(GameDriver game) => Open(game);

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void SortMenu(GameDriver game)
    {
        Open(game);
        game.Tap("SortButton");
    }

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void WornCard(GameDriver game) => ChooseWorn(game);

    /// <summary>The worn card made the leader, with its crown.</summary>
    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void LeaderCard(GameDriver game)
    {
        // Leaves the scene in STATE.Main with the worn card chosen, where SelectView's toggle can
        // be tapped. The sample ends once the message about the new leader is on the screen.
        ChooseWorn(game);
        game.Tap(((Target)"LeaderToggle").In("SelectView"));
        game.WaitFor(LocaleCodes.NEW_INFO_POP_EQUIP_REPRESENT_MESSAGE);
    }

    /// <summary>A new player's team, with slots still to fill and no theme worn.</summary>
    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void UnfilledTeam(GameDriver game) => game.OpenInventory();

    /// <summary>A member who wears no card yet.</summary>
    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void EmptySlot(GameDriver game)
    {
        // No arrange step is passed, so the new player's slot "0" has no card given to it here and
        // the scene reaches STATE.Main with an empty slot.
        var scene = game.OpenInventory();
        game.Tap(((Target)"0").In("GroupView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
    }

    /// <summary>A card at its top level, which grows a grade with a copy of itself.</summary>
    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void Upgrade(GameDriver game)
    {
        var scene = game.OpenInventory(arrange: call =>
        {
            // Two copies of the same card at the same grade and level are needed: the one marked
            // isEquip fills the slot and is chosen below, and the loose one is there for Recommend
            // to pick.
            LocalServer.CardRules.Give(call, IroFirstLight, CardGrade.B, 5).isEquip = true;
            LocalServer.CardRules.Give(call, IroFirstLight, CardGrade.B, 5);
        });
        game.Tap(((Target)"0").In("GroupView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main);
        game.Tap(((Target)"Intensify").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Intensify);
        game.Tap("Recommend");
    }

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void Comparison(GameDriver game)
    {
        var scene = ChooseWorn(game);
        // With the worn card already chosen, a tap on a card in the list sets the two side by
        // side, and the scene goes from STATE.Main to STATE.Equip.
        game.Tap(((Target)"0").In("CardView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Equip);
    }

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void Intensify(GameDriver game)
    {
        var scene = ChooseWorn(game);
        game.Tap(((Target)"Intensify").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Intensify);
        game.Tap("Recommend");
    }

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void RCard(GameDriver game) => ChooseRCard(game);

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void LevelTransfer(GameDriver game)
    {
        // Starts from the R card of level 42, so the R card of level 80 from Open is still in the
        // list as the other side of the transfer.
        var scene = ChooseRCard(game);
        game.Tap(((Target)"Transfer").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.TransferCardLevel);
        game.Tap(((Target)"0").In("CardView"));
    }

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void PickToSell(GameDriver game)
    {
        var scene = Open(game);
        game.Tap("SelectSellMode");
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Sell);
        // Picks the second and third cards and leaves "0" unpicked, so that the sample shows both
        // looks. Open must give enough loose cards for index 2 to exist.
        game.Tap(((Target)"1").In("CardView"));
        game.Tap(((Target)"2").In("CardView"));
    }

    [Sample(typeof(CardIntensifyPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void Facing(GameDriver game)
    {
        // Runs the whole Intensify sample first, so the recommended cards are already picked when
        // "Try" is tapped.
        Intensify(game);
        game.Tap("Try");
        game.WaitFor<CardIntensifyPopup>();
    }

    [Sample(typeof(CardIntensifyPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Outcome(GameDriver game)
    {
        Facing(game);
        // The view behind the popup has a "Try" of its own, the one Facing tapped, so this tap is
        // limited to the popup. Facing has already waited for the popup, which is why Find is
        // taken to succeed.
        game.Tap(((Target)"Try").In(game.Find<CardIntensifyPopup>()!));
        game.WaitUntil(() => game.Find<CardIntensifyPopup>() is { State: CardIntensifyPopup.STATE.Result });
    }

    [Sample(typeof(TransferCardLevelPreviewPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void Preview(GameDriver game)
    {
        LevelTransfer(game);
        game.Tap("Preview");
    }

    [Sample(typeof(TransferCardLevelPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Transferred(GameDriver game)
    {
        LevelTransfer(game);
        // The 20 tickets are added twice, to the server's item stacks and to the client's own
        // count. The two must agree, as the client's count is not refreshed by this change on the
        // server.
        game.Server.Transact(call =>
            call.For(Client.userObjectID).State<LocalServer.ItemStacks>().Add(PaymentCategory.TRANSFER_CARD_LEVEL, 0, 20));
        UserControl.AddTransferCardLevelTicketCount(20);
        game.Tap(((Target)"Transfer").In("TransferView"));
        // The tap on "Transfer" brings up a plain popup that asks first, and the result popup
        // comes after its "Ok".
        game.Tap(((Target)"Ok").In(game.WaitFor<Popup>()));
        game.WaitFor<TransferCardLevelPopup>();
    }

    [Sample(typeof(RCardIntensifyPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void RatingUp(GameDriver game)
    {
        var scene = ChooseRCard(game);
        game.Tap(((Target)"Intensify").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Intensify);
        game.Tap("Recommend");
        game.Tap(((Target)"Try").In("IntensifyView"));
        game.WaitFor<CardIntensifyPopup>();
    }

    [Sample(typeof(ThemeExchangePopup), Needs = typeof(WithGame), Seconds = 1)]
    static void Exchange(GameDriver game)
    {
        var scene = ChooseWorn(game);
        // The client and the server each hold their own count of theme changers, so both are set
        // to 1 before the exchange is asked for.
        UserControl.ThemeChanger = 1;
        game.Server.Transact(call => call.For(Client.userObjectID).Player.themeChanger = 1);
        game.Tap(((Target)"Exchange").In("MainView"));
        // A card of a theme type of its own asks first.
        game.WaitUntil(() => game.Find<ThemeExchangePopup>() is { IsOpened: true } || game.Find<Popup>() is { IsOpened: true });
        // The wait above can end on either popup. If it was the question, "Ok" leads on to the
        // exchange popup, and otherwise there is nothing to confirm.
        if (game.Find<ThemeExchangePopup>() is not { IsOpened: true })
            game.Tap("Ok");
        game.WaitFor<ThemeExchangePopup>();
        Assert(scene.CurrentState == InventoryScene.STATE.Main);
    }

    [Sample(typeof(ThemeExchangePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Exchanged(GameDriver game)
    {
        Exchange(game);
        game.Tap(((Target)"Exchange").In(game.Find<ThemeExchangePopup>()!));
    }

    /// <summary>
    /// Stops the sample with a DrivingException when the condition is false, so a scene in the
    /// wrong state is reported instead of shown.
    /// </summary>
    static void Assert(bool condition)
    {
        if (!condition)
            throw new DrivingException("The inventory is not where the sample expects it.");
    }
}
