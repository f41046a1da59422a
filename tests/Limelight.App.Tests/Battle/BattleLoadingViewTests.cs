namespace Limelight.App.Tests;

/// <summary>The battle's loading screen, on the sample tables: each player's panel, its place and its loading bar.</summary>
public sealed class BattleLoadingViewTests : LeagueTest
{
    [Fact]
    public void Each_players_loading_bar_shows_the_whole_percentage_loaded()
    {
        var view = Templates.Instantiate<MusicBattleLoadingView>("Scenes/MusicBattleLoadingScene")!;
        Driver.Step();
        foreach (var side in new[] { view.myInfo, view.enemyInfo })
        {
            side.Refresh(new() { nickname = "Me", progressValue = "{0}%" });
            side.SetProgressSlider(0.456f);
            Driver.Step();
            Assert.Equal("45%", side.progressValue.Text);
        }
    }

    // The rate is the share of the season's ranking at or above the player's place, which the battle server sends for everybody.
    [Theory]
    [InlineData(0, 1f, "Rank -", "Top 100.0%")]
    [InlineData(3, 0.042f, "Rank 3", "Top 4.2%")]
    [InlineData(1204, 0.5f, "Rank 1204", "Top 50.0%")]
    public void A_players_panel_shows_their_place_top_percentage_and_record_as_plain_numbers(int rank, float rate, string place, string top)
    {
        var p = MusicBattleLoadingScene.GetUserInfo(new PVPPlayerInfo
        {
            nickName = "Rival",
            rank = rank,
            rate = rate,
            win = 1234,
            draw = 5,
            lose = 10000,
        });
        Assert.Equal(place, p.rank);
        Assert.Equal(top, p.rankPercentage);
        Assert.Equal(("1234", "5", "10000"), (p.winCount, p.drawCount, p.loseCount));
    }
}
