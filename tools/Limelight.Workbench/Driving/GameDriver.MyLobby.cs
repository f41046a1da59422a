using Limelight.LocalServer;

namespace Limelight.Workbench;

// The way into the my-lobby editor.
public sealed partial class GameDriver
{
    /// <summary>
    /// Starts as a new player who owns the backgrounds <paramref name="owned"/> and the artist packs <paramref name="packs"/>, enters the
    /// lobby and opens the editor from its side menu.
    /// </summary>
    public MyLobbyEditPopup OpenMyLobbyEditor(short[]? owned = null, short[]? packs = null, string nickname = "Nightowl")
    {
        StartAsNewPlayer(nickname);
        Server.Transact(call =>
        {
            var player = call.For(Players.FindByNickname(call, nickname)!.objectID);
            foreach (var code in owned ?? [])
                Grants.Give(player, PaymentCategory.MYLOBBY_BG, 1, "driver", code);
            foreach (var code in packs ?? [])
                Grants.Give(player, PaymentCategory.ARTIST_PACK, 1, "driver", code);
        });
        EnterLobbyFromTitle();
        Tap("MyLobbyEdit");
        var editor = WaitFor<MyLobbyEditPopup>();
        WaitUntil(() => editor.IsOpened && !LoadingIndicator.IsActive, what: "the my-lobby editor");
        return editor;
    }
}
