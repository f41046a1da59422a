namespace Limelight.Journeys;

/// <summary>Choosing a song: the list, its orders and hearts, the difficulty and the way into play.</summary>
public class SongSelectJourneys
{
    [Fact]
    public void A_player_sorts_favourites_picks_a_difficulty_and_starts() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        game.WaitFor("Paper Comet");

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
        game.Tap("START");
        game.Tap("Download");
        game.WaitFor(LocaleCodes.SUCCEED_INSTALL_POP_TITLE);
        game.Tap("Ok");
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.IngameLoading);
        Assert.Equal((2, Difficult.HARD), (GameControl.SelectedMusicCode, GameControl.SelectedDifficult));
    });
}
