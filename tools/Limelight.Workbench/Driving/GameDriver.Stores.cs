namespace Limelight.Workbench;

// The store, from the lobby's button to a tab of the store window.
public sealed partial class GameDriver
{
    /// <summary>From the lobby's hub: the store window on its front page.</summary>
    public StorePopup OpenStoreFromLobby()
    {
        Tap(LocaleCodes.LOBBY_STORE_BUTTON_TEXT);
        var store = WaitFor<StorePopup>(60);
        WaitUntil(() => !LoadingIndicator.IsActive, what: "the store's pictures");
        return store;
    }

    /// <summary>Picks a menu by its name in the store's column, opening its group first.</summary>
    public void OpenStoreMenu(string group, string menu)
    {
        ScrollStoreMenuTo(group);
        if (!Sees(menu))
            Tap(group);
        ScrollStoreMenuTo(menu);
        Tap(menu);
        WaitUntil(() => !LoadingIndicator.IsActive, what: "the store's menu");
    }

    // The column is longer than the window once a group is open.
    void ScrollStoreMenuTo(string name)
    {
        for (var turn = 0; turn < 6 && !Sees(name); turn++)
            Scroll("StoreMenuList", -2);
    }
}
