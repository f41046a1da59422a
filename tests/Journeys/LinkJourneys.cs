using System.Globalization;

namespace Limelight.Journeys;

/// <summary>Each game link that the sample's banners carry, tapped where a player finds it, opens its screen.</summary>
public class LinkJourneys
{
    [Theory]
    [InlineData("ll://event?code=1&group=2")]
    [InlineData("ll://attendance?code=101")]
    [InlineData("ll://popupbanner")]
    [InlineData("ll://store?menu=2000")]
    public void A_lobby_banner_opens_the_screen_of_its_link(string link) => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();

        TapLobbyBanner(game, link);

        switch (link)
        {
            case "ll://event?code=1&group=2":
                // The event's own screen, on the tab of its second mission group.
                var detail = game.WaitFor<MissionEventDetailPopup>();
                game.WaitFor("Static charge");
                Assert.False(game.Sees("First steps"));
                game.Tap(((Target)"X").In(detail));
                break;
            case "ll://attendance?code=101":
                var board = game.WaitFor<EventAttendancePopup>();
                game.WaitFor("Stage week");
                game.WaitUntil(() => board.Slots[0].Item[1].obj.ActiveSelf, what: "today's day");
                game.Tap(((Target)"X").In(board));
                break;
            case "ll://popupbanner":
                var banners = game.WaitFor<EventBannersPopup>();
                game.WaitUntil(() => banners.BannerView.Banners.Count > 0, what: "the banners");
                game.Back();
                break;
            case "ll://store?menu=2000":
                var store = game.WaitFor<StorePopup>();
                game.WaitUntil(() => store.CurrentSelectMenu == (short)StoreMenuControl.STORECODE.Cardpack2000, what: "the premium packs");
                game.Back();
                break;
        }
        game.WaitForLobbyHub();
    });

    [Theory]
    [InlineData("ll://starpass?eventCode=1&type=mission")]
    [InlineData("ll://playtime")]
    [InlineData("ll://popupstore")]
    [InlineData("ll://eventlist")]
    [InlineData(WelcomeMissions)]
    [InlineData("ll://mission")]
    [InlineData("ll://event?type=collect")]
    [InlineData("ll://postbox")]
    [InlineData("ll://eventselectcard")]
    public void A_banner_of_the_board_opens_the_screen_of_its_link_and_the_board_comes_back(string link) => Journey.Run(game =>
    {
        var board = TapBoardBanner(game, link);

        switch (link)
        {
            case "ll://starpass?eventCode=1&type=mission":
                var pass = game.WaitFor<StarPassPopup>();
                game.WaitUntil(() => pass.TabType == StarPassPopup.TAB_TYPE.MISSION_VIEW, what: "the pass's missions");
                game.Tap(((Target)"X").In(pass));
                break;
            case "ll://playtime":
                var playtime = game.WaitFor<PlaytimePopup>();
                game.Tap(((Target)"X").In(playtime));
                break;
            case "ll://popupstore":
                var offers = game.WaitFor<PopupListStorePopup>();
                game.WaitFor(Target.Containing("pack"));
                game.Tap(((Target)"X").In(offers));
                break;
            case "ll://eventlist":
                var list = game.WaitFor<MissionEventPopup>();
                game.WaitUntil(() => list.SlotView.Cells.Count == EventManagementControl.DisplayList.Count, what: "a cell for each event");
                // Back on an event's missions leads back to the list.
                game.Tap(((Target)"Banner").In(list.SlotView.Cells[0].SceneObject));
                var detail = game.WaitFor<MissionEventDetailPopup>();
                game.WaitUntil(() => detail.IsOpened && !LoadingIndicator.IsActive, what: "the event's missions");
                game.Back();
                game.WaitUntil(() => list.IsOpened && game.Sees(((Target)"Banner").In(list.SlotView.Cells[0].SceneObject)),
                    what: "the list after Back");
                game.Tap(((Target)"X").In(list));
                break;
            case WelcomeMissions:
                // The welcome banner leads to the welcome missions, which a new player has for their first two weeks.
                var welcome = game.WaitFor<MissionPopup>();
                game.WaitUntil(() => welcome.ToggleIndex == (int)MissionPopup.TAP.SpecialEvent
                    && welcome.EventItems.Any(cell => cell.SceneObject.ActiveInHierarchy), what: "the welcome missions' tab");
                // The cell counts down to the end of the player's own two weeks, not "No time limit".
                game.WaitFor(Target.Containing("13d"));
                game.Tap(((Target)"X").In(welcome));
                break;
            case "ll://mission":
                var daily = game.WaitFor<MissionPopup>();
                game.WaitUntil(() => daily.ToggleIndex == (int)MissionPopup.TAP.Daily, what: "today's missions");
                // It stays there, rather than passing on to another tab once it has built.
                game.Wait(1);
                Assert.Equal((int)MissionPopup.TAP.Daily, daily.ToggleIndex);
                game.Tap(((Target)"X").In(daily));
                break;
            case "ll://event?type=collect":
                var collect = game.WaitFor<CollectEventPopup>();
                game.WaitFor("Glow stick hunt");
                game.Tap(((Target)"X").In(collect));
                break;
            case "ll://postbox":
                var box = game.WaitFor<MessageListPopup>();
                game.WaitUntil(() => box.IsOpened && !LoadingIndicator.IsActive, what: "the post box");
                game.Tap(((Target)"X").In(box));
                break;
            case "ll://eventselectcard":
                // A player who holds no event card choice has nothing to choose: the link opens nothing and the board stays.
                game.Wait(1);
                Assert.Null(game.Find<EventSelectCardPopup>());
                break;
        }
        game.WaitUntil(() => board.IsOpened && game.Sees(board.BannerView), what: "the board again");
    });

    // A new player has welcome missions for their first two weeks, which the special events' link opens.
    [Fact]
    public void The_special_events_link_opens_a_new_players_welcome_missions() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();

        UriExecuteControl.OpenUri("ll://specialevent", false, null);
        var missions = game.WaitFor<MissionPopup>();
        game.WaitUntil(() => missions.ToggleIndex == (int)MissionPopup.TAP.SpecialEvent, what: "the welcome tab");
        game.Tap(((Target)"Banner").In(missions.EventItems.Single(cell => cell.SceneObject.ActiveInHierarchy)));
        game.WaitFor("Hello stage");
        game.WaitFor("Getting started");
        var played = EventMissionControl.GetDisplayList(2)!;
        Assert.Equal(MISSION_CATEGORY_TYPE.Newbie, (MISSION_CATEGORY_TYPE)played[0].info.category);
        game.Screenshot("/tmp/link-journey-welcome-missions.png");
    });

    [Fact]
    public void The_card_book_banner_of_the_board_opens_the_players_own_card_book() => Journey.Run(game =>
    {
        TapBoardBanner(game, "ll://cardbook");

        game.WaitUntil(() => SceneControl.SceneInstance is CardBookScene && !SceneControl.IsSceneChanging, 60, "the card book");
        Assert.Same(CardBookControl.MyInfo, CardBookControl.SharedInfo);
        game.WaitFor(LocaleCodes.CARD_BOOK_TEXT_COLLECTION_HEADER);
        game.Tap("Back");
        game.WaitForLobbyHub();
    });

    // A song's banner opens its song on the list as the list stands: a player who never chose favourites hears nothing of them, and
    // Back leaves as soon as the list takes touches, with no word or timer on the screen to wait out.
    [Fact]
    public void A_songs_banner_opens_the_song_list_on_it_without_a_word_of_favourites_and_Back_leaves() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();

        TapLobbyBanner(game, "ll://selectmusic?music=3");

        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { View: { IsTouchLockActive: false } view }
            && view.SceneObject.ActiveInHierarchy && !SceneControl.IsSceneChanging && !LoadingIndicator.IsActive, 60, "the song list");
        Assert.Equal(3, GameControl.SelectedMusicCode);
        Assert.False(LoginControl.Instance.IsFavoriteSort);
        Assert.False(Toast.IsActive);
        game.WaitUntil(() => !Wait.IsActive, what: "the artist's greeting");
        game.Back();
        game.WaitForLobbyHub();
    });

    // The welcome banner is found by its picture, since the missions banner shares its link.
    const string WelcomeMissions = "news/welcome-missions.png";

    /// <summary>
    /// A new player's lobby, its banner of the board tapped, and on the board the banner of <paramref name="link"/>, a link or a picture.
    /// </summary>
    static EventBannersPopup TapBoardBanner(GameDriver game, string link)
    {
        game.StartInLobbyAsNewPlayer();
        game.WaitForLobbyHub();
        TapLobbyBanner(game, "ll://popupbanner");
        var board = game.WaitFor<EventBannersPopup>();

        var index = NewsControl.BannerDisplayList!.FindIndex(row => row.Model.uri == link || row.Model.image?.Contains(link, StringComparison.Ordinal) == true);
        Assert.True(index >= 0, $"a banner of {link}");
        game.WaitUntil(() => board.BannerView.Banners.Count == NewsControl.BannerDisplayList.Count, what: "the board's banners");
        var banner = board.BannerView.Banners[index];
        for (var turn = 0; turn < 10 && !game.CanTap(banner); turn++)
        {
            game.Scroll(board.BannerView, -2);
        }
        game.Tap(banner);
        return board;
    }

    static void TapLobbyBanner(GameDriver game, string link)
    {
        var index = NewsControl.LobbyDisplayList!.FindIndex(row => row.Model.uri == link);
        Assert.True(index >= 0, $"a lobby banner of {link}");
        var news = game.Find<LobbyNewsView>()!;
        news.JumpToDataIndex(index);
        game.WaitUntil(() => news.PageIndex == index, 5, "the banner's page");
        game.Tap(((Target)index.ToString(CultureInfo.InvariantCulture)).In(news));
    }
}
