namespace Limelight.App.Tests;

/// <summary>The player's profile and the search for players, through the game's controls and the local server.</summary>
public sealed class InfoServerTests : ServerTest
{
    // "Sable" leads the battle ranking as one of its regular rivals, who hold no account of their own.
    [Theory]
    [InlineData("Sable")]
    [InlineData("Nightowl")]
    public void A_search_finds_the_battle_rivals_and_the_player_who_asks(string name)
    {
        SignIn("Nightowl");

        var (code, found) = Await<int, List<SearchUserInfo>?>(done => UserControl.SearchUser(name, done));

        Assert.Equal(ResponseCode.OK, code);
        Assert.Equal(name, found![0].nickname);
        var (profile, info) = Await<int, PlayerInfo?>(done => UserControl.GetOtherPlayerInfo(found[0].objectID, done));
        Assert.Equal((ResponseCode.OK, true), (profile, info is not null));
        var (league, _) = Await<int, LeagueControl.WeeklyRanking?>(done =>
            UserControl.GetUserInfo(found[0].objectID, (result, _, weekly, _) => done(result, weekly)));
        Assert.Equal(ResponseCode.OK, league);
    }

    // The profile features the background that leads the lobby: the one chosen at the first start, and after a change of the
    // slideshow the one that is first in it.
    [Fact]
    public void The_profile_features_the_background_that_leads_the_lobby()
    {
        SignIn();
        Assert.Equal(ResponseCode.OK, Await<int>(UserControl.GetMyInfo));
        Assert.Equal(-1, UserControl.LeaderBackground);

        Assert.Equal(ResponseCode.OK, Await<int>(done => MyLobbyControl.changeMyLobbyBg(done, 2)));
        Assert.Equal(ResponseCode.OK, Await<int>(UserControl.GetMyInfo));
        Assert.Equal(2, UserControl.LeaderBackground);

        Assert.Equal(ResponseCode.OK, Await<int>(done => MyLobbyControl.changeLobbyBgList(done, 1, equip: true)));
        Assert.Equal(ResponseCode.OK, Await<int>(done => MyLobbyControl.changeLobbyBgList(done, 2, equip: false)));
        Assert.Equal(ResponseCode.OK, Await<int>(UserControl.GetMyInfo));
        Assert.Equal(1, UserControl.LeaderBackground);
    }
}
