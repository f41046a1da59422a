using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// A way from the lobby's hub to one of the game's screens and what the player does there first. The fault table fails each call and
/// download of each way, as it does those of the main road.
/// </summary>
/// <param name="Walk">From the hub, until the screen has shown and done its first thing.</param>
public sealed record FaultRoute(string Name, Action<GameDriver> Walk)
{
    public override string ToString() => Name;

    /// <summary>Every screen that the hub leads to, besides the main road's song list, play and result.</summary>
    public static IReadOnlyList<FaultRoute> All { get; } =
    [
        new("store", BuyRhythmPoints),
        new("cards", game => game.ShowInventory()),
        new("card-book", game => game.OpenFirstBookGroup()),
        new("live-theme-book", game =>
        {
            game.Tap("Collection");
            game.Tap(LocaleCodes.LOBBY_LIVETHEMEBOOK_BUTTON_TEXT);
            game.WaitForLiveThemeBook();
        }),
        new("battle", game => game.OpenBattleHub()),
        Popup<MissionPopup>("missions", "Mission"),
        Popup<MessageListPopup>("post-box", "PostBox"),
        Popup<LeagueRewardInfoPopup>("league", "League"),
        Popup<InfoPopup>("profile", "Info"),
        Popup<MyLobbyEditPopup>("my-lobby", "MyLobbyEdit"),
        Popup<MissionEventPopup>("events", "Events"),
        Popup<StarPassBannerPopup>("star-pass", ((Target)"Button").In(nameof(LobbyMyLobbyView.EVENT.StarPass))),
        Popup<PlaytimePopup>("play-time", ((Target)"Button").In(nameof(LobbyMyLobbyView.EVENT.PlaytimeAttendance))),
        new("settings", game =>
        {
            game.OpenSettings();
            for (var page = 1; page <= 4; page++)
                game.ShowSettingsPage(page);
        }),
        new("help", game =>
        {
            game.Tap("Help");
            game.WaitForScene(SCENE_TYPE.Help);
        }),
        new("star-league", game =>
        {
            game.Tap(LocaleCodes.LOBBY_BTN_READY);
            game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
            game.Tap("Limelight");
            game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicStarScene { State: (int)SelectMusicScene.STATE.WaitDone });
        }),
    ];

    public static FaultRoute Find(string name) =>
        All.FirstOrDefault(route => route.Name == name) ?? throw new UsageException($"No way is called {name}.");

    static FaultRoute Popup<T>(string name, Target button) where T : Popup => new(name, game =>
    {
        game.Tap(button);
        var popup = game.WaitFor<T>(60);
        game.WaitUntil(() => popup.IsOpened && !LoadingIndicator.IsActive
            && game.Hittable.Exists(hit => hit.Control.IsChildOf(popup.SceneObject.Transform)), 60, $"the {name} to take a tap");
    });

    static void BuyRhythmPoints(GameDriver game)
    {
        var pack = RhythmPointStoreControl.Find(1)!;
        game.OpenStoreFromLobby();
        game.OpenStoreMenu("Currency", "Rhythm points");
        game.Tap(Target.Of<Button>(button => button.Name == "Buy" && button.GetComponentInParent<StoreItem>()?.ParamBuffer?.code == pack.Code));
        game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
        game.FinishPurchase();
    }
}
