using static Limelight.PlatformServices.UriExecuteControl;

namespace Limelight.App.Tests;

public class UriExecuteControlTests : AppTest
{
    readonly List<string> opened = [];

    readonly KeyValuePair<SCENE_TYPE, SceneControl.FactoryFunc>[] realScenes = [.. SceneControl.SingleFactory];

    public UriExecuteControlTests()
    {
        // The same method on the same list makes an equal delegate, so the removal in Dispose
        // finds this one although it is written out anew.
        Device.UrlOpened += opened.Add;
        foreach (var (type, _) in realScenes)
            SceneControl.SingleFactory[type] = () => new Probe();
        LocaleControl.Open();
        SceneControl.Open();
    }

    public override void Dispose()
    {
        Device.UrlOpened -= opened.Add;
        SceneControl.Close();
        // The factories are put back only after SceneControl is closed, from the copy taken before
        // the constructor replaced them.
        foreach (var (type, factory) in realScenes)
            SceneControl.SingleFactory[type] = factory;
        AssetControl.CloseAssetStorages();
        (GameControl.UriMusicType, GameControl.UriCode) = (GameControl.URI_MUSIC_TYPE.None, 0);
        GameControl.MyLobbyViewType = 0;
        base.Dispose();
    }

    [Theory]
    [InlineData("https://limelight.example/news?id=3", "https://limelight.example/news?id=3")]
    [InlineData("http://limelight.example/a b", "http://limelight.example/a%20b")]
    [InlineData("  HTTPS://Limelight.Example/x  ", "https://limelight.example/x")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("mailto:help@limelight.example", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("ll://nosuchcommand?x=1", null)]
    [InlineData("limelight.example/news", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Only_web_addresses_reach_the_browser_and_anything_else_is_refused(string? link, string? browser)
    {
        // A row without a browser address is one to be refused, and the problem it logs has to be
        // announced before the link is opened.
        if (browser is null)
            Problems.Expect("UNKNOWN URI:");
        var results = new List<URI_RESULT>();

        OpenUri(link, true, results.Add);

        // The address arrives normalized: outer spaces go, scheme and host become lower case, and
        // a space inside the path becomes %20.
        Assert.Equal(browser is null ? [] : [browser], opened);
        Assert.Equal([browser is null ? URI_RESULT.Cancel : URI_RESULT.Ok], results);
    }

    [Fact]
    public void An_address_opens_as_given_and_calls_back_once()
    {
        var done = 0;
        OpenUrlSafeWithoutEncoded("https://limelight.example/a%2Fb", false, 0.5f, () => done++);
        Driver.Wait(1);

        // The %2F must stay as it is, since decoding it to a slash would name a different path.
        Assert.Equal(["https://limelight.example/a%2Fb"], opened);
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData("ll://selectmusic?music=12&group=3", GameControl.URI_MUSIC_TYPE.Music, 12)]
    [InlineData("ll://SelectMusic?group=3", GameControl.URI_MUSIC_TYPE.Group, 3)]
    [InlineData("ll://selectmusic?music=abc", GameControl.URI_MUSIC_TYPE.None, 0)]
    [InlineData("ll://selectmusic", GameControl.URI_MUSIC_TYPE.None, 0)]
    public void The_song_select_link_picks_its_song_or_group_and_the_weekly_league(string link, GameControl.URI_MUSIC_TYPE type, int code)
    {
        // Starts from another league, so that Weekly below can only have been set by the link.
        GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Arena;
        var results = new List<URI_RESULT>();

        OpenUri(link, false, results.Add);

        // A song wins over a group when both are given: music=12&group=3 yields Music and 12. A
        // number that can't be read, such as abc, yields None and 0, and the link still ends in
        // Ok.
        Assert.Equal((type, code), (GameControl.UriMusicType, GameControl.UriCode));
        Assert.Equal(GameControl.LEAGUE_TYPE.Weekly, GameControl.LeagueMode);
        Assert.Equal([URI_RESULT.Ok], results);
        Assert.Empty(opened);
        for (var frame = 0; frame < 6; frame++)
        {
            Driver.Step();
            SceneControl.Update();
        }
        Assert.Equal(SCENE_TYPE.SelectMusic, SceneControl.SceneId);
    }

    [Fact]
    public void The_my_lobby_link_opens_the_lobby_then_asks_it_for_its_panel_and_is_done_when_the_panel_has_loaded()
    {
        var results = new List<URI_RESULT>();
        var asked = new List<Action?>();
        Action<Action?> lobby = asked.Add;
        BusKeys.LobbyMyLobby.Add(lobby);
        try
        {
            OpenUri("ll://mylobby", false, results.Add);
            // The first link is opened outside the lobby: it goes there and reports Ok, but the
            // panel is not asked for yet.
            Settle();
            Assert.Equal(SCENE_TYPE.Lobby, SceneControl.SceneId);
            Assert.Equal([URI_RESULT.Ok], results);
            Assert.Empty(asked);

            results.Clear();
            OpenUri("ll://mylobby", false, results.Add);
            // Now that the lobby is up, the link sends it one request along with a callback, and
            // holds back its own result until that callback is invoked.
            var loaded = Assert.Single(asked);
            Assert.Empty(results);
            loaded?.Invoke();
            Assert.Equal([URI_RESULT.Ok], results);

            // With the panel already up the lobby runs nothing for a request, so the link is done at once.
            results.Clear();
            asked.Clear();
            GameControl.MyLobbyViewType = 1;
            OpenUri("ll://mylobby", false, results.Add);
            Assert.Equal([URI_RESULT.Ok], results);
            Assert.Empty(asked);
        }
        finally
        {
            // The bus outlives the test, so the listener is removed even when an assertion fails.
            BusKeys.LobbyMyLobby.Remove(lobby);
        }
    }

    /// <summary>
    /// Runs enough frames for a requested scene to become the current one.
    /// </summary>
    void Settle()
    {
        for (var frame = 0; frame < 6; frame++)
        {
            Driver.Step();
            SceneControl.Update();
        }
    }

    // Links whose screen has nothing to show for their query are refused before anything opens.
    [Theory]
    [InlineData("ll://attendance")]
    [InlineData("ll://attendance?code=301")]
    [InlineData("ll://attendance?code=999")]
    [InlineData("ll://event?code=99")]
    [InlineData("ll://specialevent?code=abc")]
    public void A_screen_link_without_a_screen_for_its_query_is_refused(string link)
    {
        using var data = new SampleData();
        Problems.Expect("UNKNOWN URI:");
        var results = new List<URI_RESULT>();

        OpenUri(link, false, results.Add);

        Assert.Equal([URI_RESULT.Cancel], results);
        // No assist instance exists, so the refusal came before any screen was made.
        Assert.Null(EventAttendanceAssist.Instance);
        Assert.Null(EventMissionAssist.Instance);
    }

    [Fact]
    public void A_query_is_decoded_into_keys_and_values()
    {
        // The leading question mark is skipped, keys are matched without regard to case, and both
        // %20 and + become spaces. A bare key gets an empty value, and the nameless "=x" must not
        // make the parse fail.
        var query = ParseQuery("?music=1&name=a%20b+c&flag&=x");
        Assert.Equal("1", query["MUSIC"]);
        Assert.Equal("a b c", query["name"]);
        Assert.Equal("", query["flag"]);
    }

    sealed class Probe : Scene;
}
