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

    /// <summary>The hub's start button; the season's songs are downloaded first when they are not here yet.</summary>
    public void StartBattleSearch(MusicBattlePopup hub)
    {
        Tap(((Target)"Start").In(hub));
        WaitUntil(() => Find<MusicBattleDownloadPopup>() is { IsOpened: true } || !hub.IsOpened || Popup.Focused != hub,
            what: "the search or the song download");
        if (Find<MusicBattleDownloadPopup>() is not { IsOpened: true } download)
            return;
        Tap(((Target)"Ok").In(download));
        var gauge = WaitFor<GaugePopup>(60);
        WaitUntil(() => Sees(((Target)"Ok").In(gauge)), 120, "the songs");
        Tap(((Target)"Ok").In(gauge));
    }
}
