using Limelight.LocalServer;

namespace Limelight.Workbench;

// The way into the live-theme book.
public sealed partial class GameDriver
{
    /// <summary>Starts as a new player and opens the live-theme book from the lobby's collection menu.</summary>
    /// <param name="arrange">Changes the player on the server once they exist; their live themes are fetched again afterwards.</param>
    public LiveThemeBookScene OpenLiveThemeBook(string nickname = "Nightowl", Action<Call>? arrange = null)
    {
        StartAsNewPlayer(nickname);
        if (arrange is not null)
        {
            Server.Transact(call => arrange(call.For(Players.FindByNickname(call, nickname)!.objectID)));
            Expect(done => LiveThemeControl.GetList(done), "the player's live themes");
            LiveThemeControl.Open();
        }
        EnterLobbyFromTitle();
        Tap("Collection");
        Tap(LocaleCodes.LOBBY_LIVETHEMEBOOK_BUTTON_TEXT);
        return WaitForLiveThemeBook();
    }

    public LiveThemeBookScene WaitForLiveThemeBook()
    {
        WaitUntil(() => SceneControl.SceneInstance is LiveThemeBookScene && !SceneControl.IsSceneChanging, what: "the live-theme book");
        return (LiveThemeBookScene)SceneControl.SceneInstance!;
    }
}
