namespace Limelight.Workbench;

/// <summary>The my-lobby editor of a player who owns two backgrounds besides the defaults and the signed buttons of Iro's pack.</summary>
static class MyLobbySamples
{
    [Sample(typeof(MyLobbyEditPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void Slideshow(GameDriver game)
    {
        game.OpenMyLobbyEditor(owned: [11, 12], packs: [1]);
        game.Tap("Background11");
        UpCount(game, 2);
        game.Tap("Background12");
        UpCount(game, 3);
    }

    [Sample(typeof(MyLobbyEditPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void FirstVisit(GameDriver game) => game.OpenMyLobbyEditor();

    [Sample(typeof(MyLobbyEditPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void SignedButtons(GameDriver game)
    {
        game.OpenMyLobbyEditor(packs: [1, 2]);
        game.Tap(LocaleCodes.MYLOBBY_EDIT_TAB_SIGNS);
        game.Tap(((Target)"Wear").In("Pack1"));
        game.WaitFor(LocaleCodes.STORE_POP_MENU_ARTISTPACK_IN_USE);
    }

    /// <summary>A background's detail opened from the editor: owned and up in the lobby, with nothing to buy.</summary>
    [Sample(typeof(MyLobbyStoreDetailPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void FromTheLobby(GameDriver game)
    {
        var editor = game.OpenMyLobbyEditor(owned: [11]);
        game.Tap("Background11");
        UpCount(game, 2);
        game.Tap(((Target)"Detail").In(editor));
        game.WaitFor<MyLobbyStoreDetailPopup>();
        game.WaitFor(LocaleCodes.MYLOBBY_BG_STORE_USING);
    }

    // The server has put up that many backgrounds.
    static void UpCount(GameDriver game, int up) =>
        game.WaitUntil(() => UserControl.MyLobbySlide.Count == up && !LoadingIndicator.IsActive, what: $"{up} backgrounds up");
}
