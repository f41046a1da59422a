using System.Globalization;
using SelectScene = Limelight.Features.Songs.SelectMusicScene;

namespace Limelight.Journeys;

/// <summary>Choosing a song: the list, its orders and hearts, the difficulty and the way into play.</summary>
public class SongSelectJourneys
{
    [Fact]
    public void A_player_sorts_favourites_picks_a_difficulty_and_starts() => Journey.Run(game =>
    {
        var scene = game.OpenSongSelect();
        // A new player's list opens on its first song.
        game.WaitFor("Paper Comet");
        Assert.Equal((GameControl.SelectedMusicCode, GameControl.SelectedMusicCode), (scene.Preview.PreviewMusicCode, (short)1));
        Assert.Equal(1f, scene.Preview.Volume, 3);

        game.Tap("SortButton");
        game.Tap(LocaleCodes.SELECT_MUSIC_MENU_ORDER);
        game.Tap(LocaleCodes.MUSIC_SORT_ALPHABET);
        game.WaitUntilGone(LocaleCodes.MUSIC_SORT_POPUP_TITLE);
        Assert.Equal((int)MusicSortType.ALPHABET, LoginControl.Instance.MusicSorting);
        game.Wait(3.5);
        game.Tap("First");
        game.WaitFor(((Target)"Afterglow Avenue").In("0"));
        game.Wait(3.5);
        game.Tap(((Target)"Heart").In("0"));
        game.Tap("FavoriteToggle");
        game.WaitUntil(() => SelectMusicControl.DisplayList.Count == 1);
        Assert.True(LoginControl.Instance.IsFavoriteSort);

        game.Tap(((Target)"Button").In("0"));
        game.Wait(3.5);
        game.Tap("Difficulty/Hard/Button");
        Assert.Equal(Difficult.HARD, GameControl.SelectedDifficult);

        // The world-record seasons are not kept yet, so the song's ranking is asked of a season that the server does not know.
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();

        // The preview fades out with the screen.
        game.WaitUntil(() => scene.State == (int)SelectMusicScene.STATE.GoToIngame);
        game.Wait(0.3);
        Assert.InRange(scene.Preview.Volume, 0.2f, 0.8f);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.IngameLoading);
        Assert.Equal("", BgmPlayer.PreviewPath);
        Assert.Equal((2, Difficult.HARD), (GameControl.SelectedMusicCode, GameControl.SelectedDifficult));
    });

    [Fact]
    public void The_list_takes_touches_as_soon_as_its_rows_have_landed() => Journey.Run(game =>
    {
        var scene = game.OpenSongSelect();
        var view = (SelectMusicView)scene.SceneViewComponent!;
        var opened = Clock.Time;
        game.WaitUntil(() => !view.IsTouchLockActive, 5, "the rows' drop to end");
        Assert.Equal(0, SelectMusicView.SortAnimationCount);
        Assert.InRange(Clock.Time - opened, 0, 2);
        game.Tap("SortButton", seconds: 0.1);
        game.WaitFor(LocaleCodes.SELECT_MUSIC_MENU_ORDER);
    });

    // Back leaves the song list as it stands: an open sort menu goes with it, and no Back is spent on closing it first.
    [Fact]
    public void Escape_with_the_sort_menu_open_leaves_the_song_list() => Journey.Run(game =>
    {
        var scene = game.OpenSongSelect();
        var view = (SelectMusicView)scene.SceneViewComponent!;
        game.WaitUntil(() => !view.IsTouchLockActive, 5, "the rows' drop to end");
        // The artist's greeting holds the screen, Back too, for a moment after the list opens.
        game.WaitUntil(() => !Wait.IsActive, what: "the artist's greeting");
        game.Tap("SortButton");
        game.WaitFor(LocaleCodes.SELECT_MUSIC_MENU_ORDER);
        Assert.True(view.IsFavoritePanelShow);

        game.Back();
        game.WaitUntil(() => SceneControl.SceneId != SCENE_TYPE.SelectMusic, what: "the song list to be left");
    });

    // The longest difficulty names and the two lines of the empty cards' notice, in Spanish, in both song lists: the difficulties
    // stand inside the song panel, clear of its edge.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_difficulties_stand_inside_the_song_panel_in_spanish(bool isStarLeague) => Journey.Run(new DriverOptions { Language = "es" }, game =>
    {
        game.OpenSongSelect();
        if (isStarLeague)
        {
            game.Tap("Limelight");
            game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicStarScene { State: (int)SelectScene.STATE.WaitDone },
                what: "the star league's songs");
        }
        else
            game.ChooseSong("Paper Comet");
        game.WaitFor("Difícil");
        game.Wait(1.5);

        var panel = Painter.PixelsOf(game.WaitFor("Right/Panel"));
        foreach (var name in new[] { "Easy", "Normal", "Hard" })
        {
            var button = Painter.PixelsOf(game.WaitFor($"Difficulty/{name}"));
            // Pixels count upwards here: the panel's lower edge is its least, and its padding is sixteen.
            Assert.True(button.XMin >= panel.XMin && button.XMax <= panel.XMax && button.YMax <= panel.YMax && button.YMin >= panel.YMin + 15,
                $"{name} at {button} in a panel at {panel}");
        }
    });

    // The chosen song's cover keeps its place in the panel, inside its padding, however long the song's name: a long name once pushed
    // the cover to the panel's edge and the heart past it.
    [Fact]
    public void The_chosen_songs_cover_stays_in_place_whatever_the_length_of_its_name() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        Rect CoverAfterChoosing(string song)
        {
            game.ChooseSong(song);
            game.WaitFor(((Target)song).In("Right/Panel"));
            game.Wait(1);
            return Painter.PixelsOf(game.WaitFor(((Target)"Row/Box/Album").In("Right/Panel")));
        }

        var (shortName, longName) = (CoverAfterChoosing("Paper Comet"), CoverAfterChoosing("Afterglow Avenue"));
        Assert.Equal(shortName, longName);
        var panel = Painter.PixelsOf(game.WaitFor("Right/Panel"));
        Assert.True(longName.XMin >= panel.XMin + 16, $"the cover at {longName} in a panel at {panel}");
        var heart = Painter.PixelsOf(game.WaitFor(((Target)"Heart").In("Right/Panel")));
        Assert.True(heart.XMax <= panel.XMax - 16, $"the heart at {heart} in a panel at {panel}");
    });

    // Without the favourites the list does not open, and Back leads out of the screen that waits for them.
    [Fact]
    public void The_list_does_not_open_without_the_favourites_and_back_leads_out() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.Server.Faults.Fail("Game.getFavorites", ResponseCode.BAD_STATE_MSG);
        game.Problems.Expect("Method : getFavorites / Code : " + ResponseCode.BAD_STATE_MSG);
        game.Problems.Expect("GetFavoriteDatas Error > " + ResponseCode.BAD_STATE_MSG);
        game.EnterLobbyFromTitle();
        game.Tap(LocaleCodes.LOBBY_BTN_READY);
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene && !SceneControl.IsSceneChanging && !LoadingIndicator.IsActive,
            what: "the song list's screen");
        game.Wait(2);
        Assert.Equal((int)SelectMusicScene.STATE.LoadingData, SceneControl.SceneInstance!.State);
        game.Back();
        game.WaitForLobbyHub();
    });

    // A song among the last two is shown by scrolling the list to its very end, so that no row stops half under the list's edges.
    [Fact]
    public void Choosing_one_of_the_last_songs_scrolls_the_list_to_its_end() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        var last = SelectMusicControl.DisplayList.Last(slot => slot.Music is not null).Music!;
        game.ChooseSong(last.MusicName);
        game.Wait(1);

        var list = ((SelectScene)SceneControl.SceneInstance!).View!.SlotView.Scroller;
        Assert.True(list.ScrollSize > 0);
        Assert.Equal(list.ScrollSize, list.ScrollPosition, 0.5f);
    });

    [Fact]
    public void Group_folders_open_on_their_first_song_and_close_without_a_choice() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        game.Tap("FavoriteToggle");
        game.WaitFor(LocaleCodes.MUSIC_SORT_TOAST_INVALID_FAVORITE);
        Assert.False(LoginControl.Instance.IsFavoriteSort);

        game.Tap("SortButton");
        game.Tap(LocaleCodes.SELECT_MUSIC_MENU_ORDER);
        game.Tap("Tab0");
        game.Tap(LocaleCodes.MUSIC_SORT_GROUP_ALPHABET);
        game.WaitUntilGone(LocaleCodes.MUSIC_SORT_POPUP_TITLE);
        Assert.Equal(1, LoginControl.Instance.SortType);

        // Paper Comet stays chosen, in the open folder of its group.
        var open = SelectMusicControl.FindHeaderIndex(SelectScene.FinalFolderGroupCode);
        Assert.Equal(1, SelectScene.FinalFolderGroupCode);
        Assert.Equal(open + 1, SelectMusicControl.FindMusicIndex(GameControl.SelectedMusicCode));

        game.Wait(3.5);
        var other = SelectMusicControl.DisplayList.ToList()
            .FindIndex(slot => slot.Data is SelectMusicControl.FoldableData { IsOpened: false });
        var group = ((SelectMusicControl.FoldableData)SelectMusicControl.DisplayList[other].Data).GroupCode;
        // The list has carried the open folder to its top, and may have carried the other above it.
        ((SelectScene)SceneControl.SceneInstance!).View!.SlotView.JumpToDataIndex(other, false);
        game.Tap(((Target)"Button").In(other.ToString(CultureInfo.InvariantCulture)));
        game.WaitUntil(() => SelectScene.FinalFolderGroupCode == group);
        Assert.Equal(group, GameControl.SelectedMusic!.GroupCode);
        Assert.Equal(SelectMusicControl.FindHeaderIndex(group) + 1, SelectMusicControl.FindMusicIndex(GameControl.SelectedMusicCode));

        game.Wait(3.5);
        var header = SelectMusicControl.FindHeaderIndex(group);
        // The open folder may have carried its header above the list's top.
        ((SelectScene)SceneControl.SceneInstance!).View!.SlotView.JumpToDataIndex(header, false);
        game.Tap(((Target)"Button").In(header.ToString(CultureInfo.InvariantCulture)));
        game.WaitUntil(() => GameControl.SelectedMusicCode == -1);
        Assert.DoesNotContain(SelectMusicControl.DisplayList, slot => slot.Data is SelectMusicControl.FoldableData { IsOpened: true });
        game.WaitUntil(() => ((SelectScene)SceneControl.SceneInstance!).View!.NoSelectView.SceneObject.ActiveInHierarchy, what: "no song chosen");
    });

    [Fact]
    public void Going_back_to_the_title_from_a_failed_favourites_call_while_a_song_loads_leaves_the_loading_quietly() => Journey.Run(game =>
    {
        HeartASongWhoseCallWillFail(game);
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();

        // The loading waits while the calls are held for the notice; its way back to the title restarts the game under it.
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.IngameLoading);
        game.Tap(LocaleCodes.NET_FAILED_POP_BTN4, 60);
        game.WaitForScene(SCENE_TYPE.Title, 60);
        game.Wait(2);
    });

    [Fact]
    public void A_heart_whose_call_fails_as_the_cards_open_is_sent_again_and_leaves_the_cards_free_to_use() => Journey.Run(game =>
    {
        HeartASongWhoseCallWillFail(game);

        // The hearts go to the server as the song list closes, under the busy ring that the way to the cards puts up; the notice of
        // their failure takes the ring down, and its retry is nobody's to wait on.
        game.Tap("Cards");
        game.WaitFor(LocaleCodes.NET_FAILED_POP_BTN1, 60);
        game.WaitUntil(() => SceneControl.SceneInstance is InventoryScene { CurrentState: >= InventoryScene.STATE.Default });
        game.Tap(LocaleCodes.NET_FAILED_POP_BTN1);
        game.WaitUntil(() => !LoadingIndicator.IsActive && !Client.instance.isWork);
        Assert.Empty(LoginControl.Instance.MusicFavoriteList);
        game.Tap("SelectMusic");
        game.WaitForScene(SCENE_TYPE.SelectMusic);
    });

    [Fact]
    public void Closing_all_from_the_world_records_opened_a_second_time_leads_back_to_the_song_list() => Journey.Run(game =>
    {
        game.OpenSongSelect(arrange: call =>
            GameDriver.GiveRecord(call, 3, 900_000, ScoreGrade.EASY_THREE_STAR, ScoreGrade.NORMAL_TWO_STAR));
        game.Tap("Records");
        var records = game.WaitFor<MyRecordInfoPopup>();
        game.Tap(LocaleCodes.MY_RECORD_WORLD_RECORD);
        var world = game.WaitFor<NewWorldRecordPopup>();
        game.Tap(((Target)"Profile").In(world));
        game.Tap(((Target)"Ok").In(game.WaitFor<LeagueUserInfoPopup>()));
        game.WaitUntil(() => world.SceneObject.ActiveSelf);
        game.Tap(((Target)"X").In(world));
        game.WaitUntil(() => !world.IsOpened && records.SceneObject.ActiveSelf);
        game.Tap(LocaleCodes.MY_RECORD_WORLD_RECORD);
        world = game.WaitFor<NewWorldRecordPopup>();
        game.Tap(((Target)"CardListButton").In(world));
        game.Tap(((Target)"Profile").In(world));
        game.Tap(((Target)"Ok").In(game.WaitFor<LeagueUserInfoPopup>()));
        game.WaitUntil(() => world.SceneObject.ActiveSelf);
        game.Tap(LocaleCodes.WORLD_RECORD_CLOSE_ALL);
        game.WaitUntil(() => !records.IsOpened && !world.IsOpened);
        game.WaitFor("START");
    });

    // The server keeps the challenge: the busy ring ends, the challenge stays, and the list still leads back to the lobby.
    [Fact]
    public void A_challenge_that_the_server_keeps_leaves_the_song_list_usable() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.ChallengeState>().Current = new Challenge
        {
            musicID = 1,
            difficult = (short)Difficult.NORMAL,
            achieveReference = 900_000,
            remainingCount = 3,
        });
        game.Expect(GameControl.GetStageStatus, "the challenge");
        game.WaitForLobbyHub();
        game.Tap(LocaleCodes.LOBBY_BTN_READY);
        game.WaitUntil(() => SceneControl.SceneInstance is SelectScene { State: (int)SelectScene.STATE.WaitDone });
        game.Tap("Challenge");
        game.WaitUntil(() => GameControl.SelectedMusicCode == 1 && !LoadingIndicator.IsActive);
        game.Server.Faults.Fail("Game.giveUpChallenge", ResponseCode.BAD_STATE_MSG);
        game.Problems.Allow("giveUpChallenge");
        game.Tap("GiveUp");
        game.Tap(LocalePopupControl.Find(PopupCodes.CHALLENGE_GIVE_UP)!.GetButton(1)!);
        game.Tap(LocalePopupControl.Find(PopupCodes.CHALLENGE_GIVE_UP_CONFIRM)!.GetButton(1)!);
        game.WaitUntil(() => game.Server.Faults.IsEmpty && !LoadingIndicator.IsActive, what: "the busy ring to end");
        Assert.True(GameControl.ChallengeMission.IsMision());
        game.Tap("Back");
        game.WaitForLobbyHub();
    });

    /// <summary>A song's heart tapped on the song list, whose call to the server will be dropped.</summary>
    static void HeartASongWhoseCallWillFail(GameDriver game)
    {
        game.OpenSongSelect();
        game.ChooseSong("Paper Comet");
        game.Wait(3.5);
        game.Tap(((Target)"Heart").In("0"));
        game.Server.Faults.Drop("Game.setFavorites");
        game.Problems.Allow("Method : setFavorites");
    }
}
