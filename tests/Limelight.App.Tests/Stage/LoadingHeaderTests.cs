namespace Limelight.App.Tests;

/// <summary>The song's header on a play's loading screen, built from its template on the sample tables.</summary>
public sealed class LoadingHeaderTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
        data.Dispose();
        base.Dispose();
    }

    // Every sample song's own background colour, not a mix of it with the panel's.
    [Fact]
    public void The_header_of_a_normal_play_takes_each_songs_own_colour_and_names_it()
    {
        var view = Templates.Instantiate<IngameLoadingView>("Scenes/IngameLoadingScene")!;
        Driver.Step();
        var songs = MusicControl.Map.Values.Take(3).ToList();
        Assert.NotEmpty(songs);
        Assert.NotEqual(1, songs.Select(song => song.AlbumColorBg).Distinct().Count());
        foreach (var song in songs)
        {
            (GameControl.PlayMode, GameControl.SelectedMusicCode) = (GameControl.PLAYMODE_TYPE.Game, song.Code);
            var scene = new IngameLoadingScene();
            scene.FillScreen(view, null);
            scene.UpdateDefault(song, Difficult.HARD);

            Assert.Equal((Color)song.AlbumColorBg, view.normalMusicTop.topBox.Color);
            Assert.Equal((song.MusicName, LocaleControl.GetString(LocaleCodes.LOADING_HARD)),
                (view.normalMusicTop.musicName.Text, view.normalMusicTop.difficult.Text));
        }
    }
}
