/*
 * Drives the game as a new player from the lobby into the store and stops on the screen to be
 * pictured. Each road begins with IntoTheStore; most then open a menu, and the confirmations also
 * tap a Buy button and wait for the popup. Studio passes in the driver, and once the sample
 * returns it lets the given seconds pass before taking the picture. Many samples share one popup,
 * so the method's name is what keeps their picture files apart.
 */
namespace Limelight.Workbench;

/// <summary>The store window on its tabs, the confirmation of a purchase and the lobby background's detail, as a player opens them.</summary>
static class StoreWindowSamples
{
    /// <summary>
    /// Shots with the same need share one driver, so each sample starts again from a new player's
    /// lobby instead of relying on where the last one stopped.
    /// </summary>
    static void IntoTheStore(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        game.OpenStoreFromLobby();
    }

    /// <summary>
    /// Chooses no menu, so the picture shows whatever the store opens on.
    /// </summary>
    [Sample(typeof(StorePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void FrontPage(GameDriver game) => IntoTheStore(game);

    [Sample(typeof(StorePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void FurtherCurrencies(GameDriver game)
    {
        IntoTheStore(game);
        // The button is found by its object name, so renaming it in the layout breaks this sample.
        game.Tap(Target.Of<Button>(button => button.Name == "PayMore"));
    }

    [Sample(typeof(StorePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Picks(GameDriver game)
    {
        IntoTheStore(game);
        // The first text is the group and the second the menu within it, as in the parameters of
        // Confirm.
        game.OpenStoreMenu("Picks", "Picks for you");
    }

    [Sample(typeof(StorePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void RhythmPoints(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Currency", "Rhythm points");
    }

    [Sample(typeof(StorePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void CardPacks(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Card packs", "Premium packs");
    }

    [Sample(typeof(StorePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Items(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Items", "Items");
    }

    [Sample(typeof(StorePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void CardSlots(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Inventory", "More card slots");
    }

    [Sample(typeof(StorePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void MyStore(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("My store", "My store");
    }

    /// <summary>The confirmation of a pack, over the hidden store.</summary>
    [Sample(typeof(StoreBuyPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void ConfirmingAPack(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Currency", "Rhythm points");
        game.Tap(Target.Of<Button>(button => button.Name == "Buy"));
        // The popup must be up before the sample returns, because Studio then looks for its object
        // by name to check its fields.
        game.WaitFor<StoreBuyPopup>();
    }

    /// <summary>The confirmation of each kind of goods, in the card of its catalogue.</summary>
    [Sample(typeof(StoreBuyPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void ConfirmingACardPack(GameDriver game) => Confirm(game, "Card packs", "Premium packs");

    // A year collection is asked about in its catalogue card, badge and all.
    [Sample(typeof(StoreBuyPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void ConfirmingACollection(GameDriver game)
    {
        // Confirm would take any enabled Buy button; this road needs the one of a particular row,
        // so it spells out the steps.
        IntoTheStore(game);
        game.OpenStoreMenu("Card packs", "Premium packs");
        // Read only after the menu is open. Rows of other types are skipped, and First throws when
        // no year collection is on display, which fails the shot.
        var collection = CardStoreControl.DisplayList!.OfType<CardStoreControl.Data>()
            .First(row => PaymentCategoryControl.PaymentCard.IsCardPackYear(row.PaymentCat));
        // Goes from the button up to its store item and compares codes. A Buy button outside a
        // store item, or in one without parameters, yields null and is passed over.
        game.Tap(Target.Of<Button>(button => button.Name == "Buy" && button.GetComponentInParent<StoreItem>()?.ParamBuffer?.code == collection.Code));
        game.WaitFor<StoreBuyPopup>();
    }

    [Sample(typeof(StoreBuyPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void ConfirmingAPick(GameDriver game) => Confirm(game, "Picks", "Picks for you");

    [Sample(typeof(StoreBuyPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void ConfirmingAnArtistPack(GameDriver game) => Confirm(game, "Artist packs", "Artist packs");

    [Sample(typeof(StoreBuyPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void ConfirmingMyStoreGoods(GameDriver game) => Confirm(game, "My store", "My store");

    /// <summary>
    /// The common road of the confirmations that accept any goods in a menu. It asks for an enabled
    /// button, so goods that cannot be bought now are passed over; at least one must be for sale.
    /// </summary>
    static void Confirm(GameDriver game, string group, string menu)
    {
        IntoTheStore(game);
        game.OpenStoreMenu(group, menu);
        game.Tap(Target.Of<Button>(button => button.Name == "Buy" && button.Enabled));
        game.WaitFor<StoreBuyPopup>();
    }

    [Sample(typeof(StorePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void LobbyBackgrounds(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Backgrounds", "Lobby backgrounds");
    }

    [Sample(typeof(StorePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void ArtistPacks(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Artist packs", "Artist packs");
    }

    // The filters open over the goods, and stay on screen though their buttons are at the right end.
    [Sample(typeof(StorePopup), Needs = typeof(WithGame), Seconds = 1)]
    static void LobbyBackgroundsFiltered(GameDriver game)
    {
        // Calls the other sample as a plain method, so a change to its road changes this picture
        // too.
        LobbyBackgrounds(game);
        game.Tap("Sort");
    }

    [Sample(typeof(StorePopup), Needs = typeof(WithGame), Seconds = 1)]
    static void ArtistPacksSorted(GameDriver game)
    {
        // The goods must be on screen first, since the Sort button is tapped in the menu that this
        // call opens.
        ArtistPacks(game);
        game.Tap("Sort");
    }
}
