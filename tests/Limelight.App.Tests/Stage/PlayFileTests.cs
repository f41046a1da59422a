namespace Limelight.App.Tests;

/// <summary>Where the timing check and the tutorial find the chart and the song that the game carries.</summary>
public sealed class PlayFileTests : AppTest
{
    readonly string builtIn = DataFolder.BuiltIn;
    readonly GameControl.PLAYMODE_TYPE mode = GameControl.PlayMode;

    public override void Dispose()
    {
        (DataFolder.BuiltIn, GameControl.PlayMode) = (builtIn, mode);
        base.Dispose();
    }

    // A game that keeps its built-in files in a package copies them out at start, straight under the data folder and under their
    // renamed folders; the play reads them from there.
    [Theory]
    [InlineData(GameControl.PLAYMODE_TYPE.AutoSync, ".seq", "sync/sync.seq", "/ehdhxnm/sync.seq")]
    [InlineData(GameControl.PLAYMODE_TYPE.AutoSync, ".a.bytes", "sync/sync.a.bytes", "/ehdhxnm/sync.a.bytes")]
    [InlineData(GameControl.PLAYMODE_TYPE.Tutorial, ".seq", "tutorial/tutorial.seq", "/oiuio/tutorial.seq")]
    [InlineData(GameControl.PLAYMODE_TYPE.Tutorial, ".a.bytes", "tutorial/tutorial.a.bytes", "/oiuio/tutorial.a.bytes")]
    public void The_built_in_play_files_are_read_where_they_lie(GameControl.PLAYMODE_TYPE play, string extension, string packaged,
        string copied)
    {
        GameControl.PlayMode = play;
        Assert.Equal(MakeFileUrl.Rebuild(DataFolder.BuiltIn + "/" + packaged), IngameLoadingScene.BuiltInPlayFile(extension));

        DataFolder.BuiltIn = Path.Combine(builtIn, "com.corvanlabs.limelight.obb");
        Assert.True(AssetControl.IsAndroidOBBPath);
        Assert.Equal(MakeFileUrl.Rebuild(BranticPath.DocumentPath + copied), IngameLoadingScene.BuiltInPlayFile(extension));
        Assert.Equal(BranticPath.DocumentPath + copied, BranticPath.DocumentPath + new ChangeFolderName().Conversion(packaged));
    }

    [Fact]
    public void A_song_of_the_catalogue_has_no_built_in_play_file()
    {
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
        Assert.Null(IngameLoadingScene.BuiltInPlayFile(".seq"));
    }
}
