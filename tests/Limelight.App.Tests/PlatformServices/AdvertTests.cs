using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>The server's advert switches and cool times as the game reads them, and what a desktop answers when an advert is asked for.</summary>
public sealed class AdvertTests : ServerTest
{
    // The busy ring is there, so that a flow that keeps it can be seen doing so.
    public AdvertTests() => Templates.Instantiate<LoadingIndicator>(LoadingIndicator.TemplatePath);

    public override void Dispose()
    {
        LoadingIndicator.Purge();
        base.Dispose();
    }

    [Fact]
    public void The_server_switches_only_the_stores_advert_on_and_none_can_be_shown_here()
    {
        SignIn();
        List<string> answers = [];
        Action refreshed = () => answers.Add("free packs refreshed");
        BusKeys.StoreFreeRefresh.Add(refreshed);
        try
        {
            Await<int>(done => ADControl.GetAdminInfo(code =>
            {
                answers.Add($"admin {code}");
                done(code);
            }));
        }
        finally
        {
            BusKeys.StoreFreeRefresh.Remove(refreshed);
        }
        ADControl.ShowRewardVideo(ADType.Lobby, (result, text) => answers.Add($"video {result}: {text}"));
        ADControl.RequestOfferwall(shown => answers.Add($"offerwall {shown}"));

        Assert.Equal(["free packs refreshed", $"admin {ResponseCode.OK}", "video Fail: Adverts aren't available here.", "offerwall False"],
            answers);
        Assert.Equal([ADType.Lobby], Enum.GetValues<ADType>().Where(ADControl.IsEnabled));
        Assert.Equal(4, ADControl.GetData(ADType.Lobby).adInfoData.coolTimeHour);
        Assert.False(ADControl.IsFreeCardPacks || ADControl.CheckShowingAd() || MessageControl.IsNewMark);
        Assert.Equal(DateTime.MinValue, ADControl.RemainingTime(ADType.Lobby));
    }

    //  last reward      now
    //  |---- cool time ----|----     hours; a cooled type waits out its cool time, the others are offered all the while
    [Theory]
    [InlineData(ADType.Lobby, 1, 4, false, 3)]
    [InlineData(ADType.Lobby, 5, 4, true, 0)]
    [InlineData(ADType.Message, 1, 4, false, 3)]
    [InlineData(ADType.Message, 4, 4, true, 0)]
    [InlineData(ADType.GamePlay, 0.5, 1, false, 0.5)]
    [InlineData(ADType.Reward, 1, 4, true, 3)]
    public void A_rewarded_type_waits_out_its_cool_time(ADType type, double hoursAgo, int coolHours, bool enabled, double hoursLeft)
    {
        SignIn();
        var last = (long)(Server.Clock.NowMs - hoursAgo * 3_600_000);
        Server.Faults.Answer("Promotion.getAdminInfo", string.Create(CultureInfo.InvariantCulture,
            $$"""{"code":1000,"result":[{"code":{{(int)type}},"isEnable":true,"dateTime":{{last}},"coolTimeHour":{{coolHours}}}]}"""));
        MessageControl.IsNewMark = false;
        Await<int>(done => ADControl.GetAdminInfo(done));

        Assert.Equal(enabled, ADControl.IsEnabled(type));
        Assert.Equal(type == ADType.Message && enabled, MessageControl.IsNewMark);
        var left = ADControl.RemainingTime(type) == DateTime.MinValue ? 0 : (ADControl.RemainingTime(type) - TimeControl.CurrentTime).TotalHours;
        Assert.Equal(hoursLeft, left, 0.01);
    }

    [Theory]
    [InlineData(ADType.Lobby)]
    [InlineData(ADType.Message)]
    [InlineData(ADType.NormalCardPack)]
    public void A_refused_claim_calls_back_without_a_reward_so_that_the_hidden_window_comes_back(ADType type)
    {
        SignIn();
        var wallet = OnServer(call => (call.Player.freeDiamond, call.Player.freeRhythmPoint));
        ExpectRefusal(ResponseCode.AD_NOT_AVAILABLE);

        Assert.False(Await<bool>(done => ADAssist.GetAdReward(type, done)));

        Assert.False(LoadingIndicator.IsOne);
        Assert.Equal(wallet, OnServer(call => (call.Player.freeDiamond, call.Player.freeRhythmPoint)));
    }

    // No advert can be vouched for here, so a client that claims to have watched one is paid nothing for it.
    [Fact]
    public void A_claimed_advert_pays_nothing_on_the_server()
    {
        SignInToPlay();
        ClearSong(1, Difficult.NORMAL);
        var before = OnServer(call => (call.Player.freeDiamond, call.Player.freeRhythmPoint, call.Player.freeHeadphone));

        Assert.All(Enum.GetValues<ADType>(), type =>
            Assert.Equal(ResponseCode.AD_NOT_AVAILABLE, CodeOf(Promotion.provideAdminReward(null, (int)type))));
        Assert.Equal(ResponseCode.AD_NOT_AVAILABLE, CodeOf(Game.provideRewardAgain(null, GameControl.TransactionID)));
        Assert.Equal(before, OnServer(call => (call.Player.freeDiamond, call.Player.freeRhythmPoint, call.Player.freeHeadphone)));

        // A play that claims an advert in place of its headphone is charged all the same.
        Assert.Equal(ResponseCode.OK, CodeOf(Game.stageStart(null, 1, Difficult.NORMAL, isADFree: true)));
        Assert.Equal(before.freeHeadphone - 1, OnServer(call => call.Player.freeHeadphone));
    }

    [Fact]
    public void A_refused_replay_reward_lets_the_result_go_on()
    {
        SignIn();
        ExpectRefusal(ResponseCode.AD_NOT_AVAILABLE);

        Await<bool>(done => ADAssist.GetAdRewardResult(() => done(true)));

        Assert.False(LoadingIndicator.IsOne);
    }
}
