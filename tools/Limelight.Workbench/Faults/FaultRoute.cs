using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// A way from the lobby's hub to one of the game's screens and what the player does there first. The fault table fails each call and
/// download of each way, as it does those of the main road.
/// </summary>
/// <param name="Walk">From the hub, until the screen has shown and done its first thing.</param>
/// <param name="Arrange">Before each walk and before any fault: gives the player on both ends what the walk needs, such as cards to
/// intensify or mail to take. Its own calls are not part of the way.</param>
public sealed partial record FaultRoute(string Name, Action<GameDriver> Walk, Action<GameDriver>? Arrange = null)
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
        WayToPopup<MissionPopup>("missions", "Mission"),
        WayToPopup<MessageListPopup>("post-box", "PostBox"),
        WayToPopup<LeagueRewardInfoPopup>("league", "League"),
        WayToPopup<InfoPopup>("profile", "Info"),
        WayToPopup<MyLobbyEditPopup>("my-lobby", "MyLobbyEdit"),
        WayToPopup<MissionEventPopup>("events", "Events"),
        WayToPopup<StarPassBannerPopup>("star-pass", ((Target)"Button").In(nameof(LobbyMyLobbyView.EVENT.StarPass))),
        WayToPopup<PlaytimePopup>("play-time", ((Target)"Button").In(nameof(LobbyMyLobbyView.EVENT.PlaytimeAttendance))),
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
        new("card-upgrade", SellLockAndIntensify, GiveCardsToIntensify),
        new("post-box-take", TakeMail, SendMail),
        new("battle-search", SearchAndStop),
        new("store-buys", BuyCardPackHeadphonesAndNewGoods, GiveDiamonds),
        new("arena", EnterArena, MakeArenaMaster),
        new("star-pass-tiers", BuyTiersAndClaim, GiveDiamonds),
        new("card-book-reward", ClaimCollectionAndPinGroup),
        new("artist-pack", BuyAndApplyArtistPack, GiveDiamonds),
        new("song-favourite", MarkFavouriteSong),
        new("nickname", ChangeNickname, GiveDiamonds),
        .. Modes,
        .. Holdings,
        .. Further,
    ];

    public static FaultRoute Find(string name) =>
        All.FirstOrDefault(route => route.Name == name) ?? throw new UsageException($"No way is called {name}.");

    static FaultRoute WayToPopup<T>(string name, Target button) where T : Popup => new(name, game =>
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
