namespace Limelight.Workbench;

// The road to the battle hub.
public sealed partial class GameDriver
{
    /// <summary>From a new player's lobby: the battle button of the lobby, and the hub that it opens with its season.</summary>
    public MusicBattlePopup OpenBattleHub()
    {
        Tap(((Target)"Button").In(nameof(LobbyMyLobbyView.EVENT.MusicBattle)));
        var hub = WaitFor<MusicBattlePopup>();
        WaitUntil(() => hub.IsOpened && !LoadingIndicator.IsActive, what: "the battle hub");
        return hub;
    }
}
