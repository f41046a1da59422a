namespace Limelight.Workbench;

/// <summary>The store window on its tabs, the confirmation of a purchase and the lobby background's detail, as a player opens them.</summary>
static class StoreWindowSamples
{
    const string Window = Popup.Folder + StorePopup.TemplatePath;

    static void IntoTheStore(GameDriver game)
    {
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        game.OpenStoreFromLobby();
    }

    [Sample(Window, Needs = typeof(WithGame), Seconds = 2)]
    static void FrontPage(GameDriver game) => IntoTheStore(game);

    [Sample(Window, Needs = typeof(WithGame), Seconds = 2)]
    static void Picks(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Picks", "Picks for you");
    }

    [Sample(Window, Needs = typeof(WithGame), Seconds = 2)]
    static void RhythmPoints(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Currency", LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_RHYTHM_POINT));
    }

    [Sample(Window, Needs = typeof(WithGame), Seconds = 2)]
    static void CardPacks(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Card packs", "Premium packs");
    }

    [Sample(Window, Needs = typeof(WithGame), Seconds = 2)]
    static void Items(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Items", LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_SPECIAL));
    }

    [Sample(Window, Needs = typeof(WithGame), Seconds = 2)]
    static void CardSlots(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Inventory", "More card slots");
    }

    [Sample(Window, Needs = typeof(WithGame), Seconds = 2)]
    static void MyStore(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("My store", LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_MYSTORE));
    }

    /// <summary>The confirmation of a pack, over the hidden store.</summary>
    [Sample(Popup.Folder + StoreBuyPopup.TemplatePath, Needs = typeof(WithGame), Seconds = 1)]
    static void ConfirmingAPack(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Currency", LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_RHYTHM_POINT));
        game.Tap(Target.Of<Button>(button => button.Name == LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1)));
        game.WaitFor<StoreBuyPopup>();
    }

    /// <summary>The confirmation of each kind of goods, in the card of its catalogue.</summary>
    [Sample(Popup.Folder + StoreBuyPopup.TemplatePath, Needs = typeof(WithGame), Seconds = 1)]
    static void ConfirmingACardPack(GameDriver game) => Confirm(game, LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_CARD_PACK), "Premium packs");

    [Sample(Popup.Folder + StoreBuyPopup.TemplatePath, Needs = typeof(WithGame), Seconds = 1)]
    static void ConfirmingAPick(GameDriver game) => Confirm(game, LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_RECOMMEND), "Picks for you");

    [Sample(Popup.Folder + StoreBuyPopup.TemplatePath, Needs = typeof(WithGame), Seconds = 1)]
    static void ConfirmingAnArtistPack(GameDriver game) => Confirm(game, LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_ARTISTPACK), LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_ARTISTPACK));

    [Sample(Popup.Folder + StoreBuyPopup.TemplatePath, Needs = typeof(WithGame), Seconds = 1)]
    static void ConfirmingMyStoreGoods(GameDriver game) => Confirm(game, LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_MYSTORE), LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_MYSTORE));

    static void Confirm(GameDriver game, string group, string menu)
    {
        IntoTheStore(game);
        game.OpenStoreMenu(group, menu);
        game.Tap(Target.Of<Button>(button => button.Name == LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1) && button.Enabled));
        game.WaitFor<StoreBuyPopup>();
    }

    [Sample(Window, Needs = typeof(WithGame), Seconds = 2)]
    static void LobbyBackgrounds(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Backgrounds", "Lobby backgrounds");
    }

    [Sample(Window, Needs = typeof(WithGame), Seconds = 2)]
    static void ArtistPacks(GameDriver game)
    {
        IntoTheStore(game);
        game.OpenStoreMenu("Artist packs", LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_ARTISTPACK));
    }
}
