namespace Limelight.App.Tests;

/// <summary>The battle's loading screen, on the sample tables: each player's panel says what its bar measures.</summary>
public sealed class BattleLoadingViewTests : LeagueTest
{
    [Fact]
    public void Each_players_loading_bar_is_named_in_words_over_it_beside_its_percentage()
    {
        var view = Templates.Instantiate<MusicBattleLoadingView>("Scenes/MusicBattleLoadingScene")!;
        Driver.Step();
        foreach (var side in new[] { view.myInfo, view.enemyInfo })
        {
            side.Refresh(new() { nickname = "Me", progressValue = "{0}%" });
            side.SetProgressSlider(0.456f);
            Driver.Step();

            var caption = side.Transform.SelfAndDescendants().Single(part => part.Name == "ProgressCaption").GetComponent<Label>()!;
            Assert.Equal("Loading the song", caption.Text);
            Assert.Equal("45%", side.progressValue.Text);
            var (words, bar) = (caption.Transform.WorldRect, side.progressSlider.Transform.WorldRect);
            var figure = side.progressValue.Transform.WorldRect;
            Assert.True(words.YMin >= bar.YMax - 0.5f && words.YMin - bar.YMax < 16, $"the words at {words}, the bar at {bar}");
            Assert.True(Math.Abs(words.Center.Y - figure.Center.Y) < 4, $"the words at {words}, the percentage at {figure}");
        }
    }

    // A player with no place in the season has no rate to show either: both read as a dash, as on the battle screen.
    [Theory]
    [InlineData(0, 0f, "Rank -", "Win rate -")]
    [InlineData(3, 0.759f, "Rank 3", "Win rate 75.9%")]
    [InlineData(1204, 0.5f, "Rank 1,204", "Win rate 50.0%")]
    public void A_players_panel_shows_their_place_and_rate_or_dashes_without_a_place(int rank, float rate, string place, string winRate)
    {
        var p = MusicBattleLoadingScene.GetUserInfo(new PVPPlayerInfo { nickName = "Rival", rank = rank, rate = rate });
        Assert.Equal(place, p.rank);
        Assert.Equal(winRate, p.rankPercentage);
    }
}
