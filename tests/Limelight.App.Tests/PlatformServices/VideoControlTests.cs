/*
 * Drives the video player without needing real movies to play: the template is instantiated and
 * started for each test, and the backdrop tells what the screen would show. Static calls such as
 * Open and Close act on that running player, while the tests read the state from the instance. The
 * focused movie, playing and the visible backdrop are three separate states, and the tests pin
 * down which call changes which.
 */
namespace Limelight.App.Tests;

public class VideoControlTests : AppTest
{
    readonly VideoControl video;

    public VideoControlTests()
    {
        video = Templates.Instantiate(VideoControl.TemplatePath)!.GetComponentInChildren<VideoControl>(includeInactive: true)!;
        video.StartVideoPlayer();
    }

    /// <summary>
    /// Inactive objects are included in the search, because a hidden backdrop would otherwise not
    /// be found and the lookup would give null instead of false.
    /// </summary>
    bool BackdropShown => video.SceneObject.GetComponentInChildren<StageBackdrop>(includeInactive: true)!.SceneObject.ActiveInHierarchy;

    [Fact]
    public void With_no_movie_file_the_player_is_open_and_the_title_movie_is_set()
    {
        Assert.True(VideoControl.IsOpened);
        Assert.False(video.IsSetDone);

        // With no manifest address the built-in title movie is used, and the setup still counts as
        // done.
        video.SetTitleVideoFromManifest(null);

        Assert.True(video.IsSetDone);
        Assert.False(video.IsUseManifestURL);
        Assert.Equal(VideoControl.TitleKey, video.FocusedMovie);
        // Only the end is compared, since the start of the address depends on where the data lies.
        Assert.EndsWith("video/title_24.webm", video.Slots[VideoControl.TitleKey].Uri);
        Assert.True(BackdropShown);
    }

    [Fact]
    public void Opening_pausing_and_closing_drive_the_backdrop()
    {
        VideoControl.Open(SCENE_TYPE.SelectMusicStar);
        Assert.Equal((VideoControl.StarMusicKey, true, true), (video.FocusedMovie, video.IsPlaying, BackdropShown));

        video.Hide();
        // Hide stops the playing but leaves the backdrop up; HideDisplay below takes the backdrop
        // away. Opening the movie that is already focused brings it back.
        Assert.Equal((false, true), (video.IsPlaying, BackdropShown));
        video.Show();
        Assert.True(video.IsPlaying);

        video.HideDisplay();
        Assert.False(BackdropShown);
        VideoControl.Open(VideoControl.StarMusicKey);
        Assert.True(BackdropShown);

        VideoControl.Close();
        Assert.Equal((VideoControl.NoMovie, false, false), (video.FocusedMovie, video.IsPlaying, BackdropShown));
        // Close forgets the movie, but the player itself stays open for the next one.
        Assert.True(VideoControl.IsOpened);

        // Show has nothing to play once the movie is forgotten.
        video.Show();
        Assert.False(BackdropShown);
    }

    [Fact]
    public void The_titles_still_is_let_go_when_another_movie_takes_the_screen_and_read_again_for_the_title()
    {
        var screen = video.SceneObject.GetComponentInChildren<VideoImage>(includeInactive: true)!;
        video.SetTitleVideoFromDefault();
        var still = screen.Still;
        Assert.NotNull(still);
        // Counted while the still is loaded, so a fall by one proves that the texture was freed
        // and not merely dropped from the screen.
        var live = Texture.LiveCount;

        VideoControl.Open(SCENE_TYPE.Lobby);
        Assert.Null(screen.Still);
        Assert.Equal(live - 1, Texture.LiveCount);

        VideoControl.Open(SCENE_TYPE.Title);
        Assert.NotNull(screen.Still);
        // A different object with the same live count means that the still was read again and only
        // one copy is alive.
        Assert.NotSame(still, screen.Still);
        Assert.Equal(live, Texture.LiveCount);
    }

    [Fact]
    public void A_movie_without_a_slot_is_refused_and_the_current_one_stays()
    {
        Problems.Expect("VIDEO_UNKNOWN_MOVIE:8");
        VideoControl.Open(SCENE_TYPE.Lobby);
        VideoControl.Open(8);
        // The refused key 8 must leave the lobby's movie in focus, not clear it.
        Assert.Equal(VideoControl.MainKey, video.FocusedMovie);
    }

    [Theory]
    [InlineData(VideoControl.MainKey, true)]
    [InlineData(VideoControl.ArenaLobbyKey, true)]
    [InlineData(8, false)]
    [InlineData(11, false)]
    [InlineData(-1, false)]
    public void Only_known_slots_take_a_new_address(int key, bool replaced)
    {
        // For an unknown key this is the default value, so the check after the call also shows
        // that a refused address left nothing behind.
        var before = video.Slots.GetValueOrDefault(key);

        Assert.Equal(replaced, video.ReplaceUri(key, "file:///data/video/x.webm", "video/x.webm"));

        Assert.Equal(replaced ? new VideoControl.Slot("file:///data/video/x.webm", "video/x.webm") : before,
            video.Slots.GetValueOrDefault(key));
        // An unknown key must not be added either: replacing works only on slots that exist.
        Assert.Equal(replaced, video.Slots.ContainsKey(key));
    }

    [Theory]
    [InlineData(SCENE_TYPE.Title, VideoControl.TitleKey)]
    [InlineData(SCENE_TYPE.Lobby, VideoControl.MainKey)]
    [InlineData(SCENE_TYPE.Result, VideoControl.MainKey)]
    [InlineData(SCENE_TYPE.SelectMusicStar, VideoControl.StarMusicKey)]
    public void Each_scene_has_its_movie(SCENE_TYPE scene, int key)
    {
        Assert.Equal(key, VideoControl.GetMovieType(scene));
        Assert.Equal(VideoControl.MusicBattleKey, VideoControl.GetMovieType(VideoControl.POPUP_TYPE.MusicBattle));
    }
}
