namespace Limelight.App.Tests;

/// <summary>The standing and rewards of last month's season, which has ended, against the local server.</summary>
public sealed class BattleSeasonServerTests : ServerTest
{
    const short Ended = 2;

    public override void Dispose()
    {
        MusicBattleControl.Close();
        base.Dispose();
    }

    // Six wins of eight fall in the step of five wins or more: 30 diamonds and 2 headphones, by post, once.
    [Fact]
    public void An_ended_season_that_the_player_battled_in_gives_their_standing_and_posts_its_rewards_once()
    {
        SignIn(arrange: call =>
        {
            var season = call.State<LocalServer.MusicBattleCommands.BattleSeason>(Ended);
            (season.Win, season.Lose, season.TotalPlayCount) = (120, 40, 160);
        });
        MusicBattleControl.Open();

        Assert.Equal(ResponseCode.OK, Await<int>(done => MusicBattleControl.GetMyRankAndReward(done)));
        Assert.Equal((Ended, 1L, 0.75), (MusicBattleControl.SeasonResult!.seasonCode, MusicBattleControl.SeasonResult.rank,
            MusicBattleControl.SeasonResult.rate));
        Assert.Equal(ResponseCode.OK, Await<int>(done => MusicBattleControl.GetMyRankAndReward(done)));

        var posted = OnServer(call => call.State<LocalServer.PostBoxState>().Messages
            .Where(message => message.subject == "Battle season rewards").Select(message => (message.provideItem, message.quantity)).ToList());
        Assert.Equal([(PaymentCategory.FREE_DIAMOND, 30), (PaymentCategory.FREE_HEADPHONE, 2)], posted);
        var shown = MusicBattleResultAssist.GetParam(MusicBattleControl.SeasonResult);
        Assert.Equal(("Battle Season: Opening Night is over", "Rank 1", "Win rate (%) 75.0"), (shown.endTitle, shown.rank, shown.rate));
        Assert.Null(shown.btnOkText);
    }

    [Fact]
    public void A_player_who_did_not_battle_in_the_ended_season_has_no_standing_and_nothing_posted()
    {
        SignIn();
        MusicBattleControl.Open();

        Assert.Equal(ResponseCode.OK, Await<int>(done => MusicBattleControl.GetMyRankAndReward(done)));
        Assert.False(MusicBattleControl.IsSeasonResult);
        Assert.DoesNotContain(OnServer(call => call.State<LocalServer.PostBoxState>().Messages), message => message.subject == "Battle season rewards");
    }

    // This month's season ends at midnight on the first of next month: eight battles, six of them won, are worth 50 diamonds and 3
    // headphones, posted once the season has ended and the player reads their mail. The row's next window starts with a clean record.
    [Fact]
    public void A_season_ended_on_the_servers_clock_posts_its_rewards_by_the_time_the_mail_is_read_and_its_next_window_starts_afresh()
    {
        const short Open = 1;
        SignIn(arrange: call =>
        {
            var season = call.State<LocalServer.MusicBattleCommands.BattleSeason>(Open);
            (season.Win, season.Lose, season.TotalPlayCount) = (6, 2, 8);
            season.EndsAt = call.Tables.Get<MusicBattleSeasonData>(Open).timeEndAt;
        });
        List<(PaymentCategory?, int?)> Posted()
        {
            Await<Client.NetworkHandler>(done => PostBox.getMessageList(done));
            return [.. OnServer(call => call.State<LocalServer.PostBoxState>().Messages)
            .Where(message => message.subject == "Battle season rewards").Select(message => (message.provideItem, message.quantity))];
        }
        Assert.Empty(Posted());

        Advance(new DateTime(2026, 7, 1, 0, 0, 1) - new DateTime(2026, 6, 10, 12, 0, 0));

        Assert.Equal([(PaymentCategory.FREE_DIAMOND, 50), (PaymentCategory.FREE_HEADPHONE, 3)], Posted());
        Assert.Equal(2, Posted().Count);
        var record = Fetch<MusicBattleInfo>(done => MusicBattle.getList(done)).myPvPRankInfo!;
        Assert.Equal((0, 0, 0), (record.win, record.lose, record.totalPlayCount));
    }
}
