/*
 * Runs the advert calls of the game against a local server that pays or refuses rewards. A typical
 * test signs in, refreshes the advert switches through ADControl.GetAdminInfo, and then compares
 * what the game believes with the wallet that OnServer reads on the server's side. Two clocks
 * matter: Server.Clock decides when the server pays again, while TimeControl.CurrentTime is the
 * game's own, and advancing the first leaves the second where it was. Canned answers and refusals
 * must be set on Server.Faults before the call that meets them.
 */
using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>The server's advert switches and cool times as the game reads them, and the rewards that it pays within them.</summary>
public sealed class AdvertTests : ServerTest
{
    // The busy ring is there, so that a flow that keeps it can be seen doing so.
    public AdvertTests() => Templates.Instantiate<LoadingIndicator>(LoadingIndicator.TemplatePath);

    public override void Dispose()
    {
        // The ring made in the constructor is reached through static members such as IsOne, so it
        // is purged here and does not carry over into the next test.
        LoadingIndicator.Purge();
        base.Dispose();
    }

    [Fact]
    public void The_server_switches_on_every_advert_that_the_screens_offer_and_there_is_no_offerwall()
    {
        SignIn();
        List<string> answers = [];
        Action refreshed = () => answers.Add("free packs refreshed");
        // The delegate is kept in a variable because the same one has to be handed to Remove
        // afterwards. Its entry must land before the admin code, which shows that listeners are
        // told before the caller is called back.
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
        // Nothing is awaited here, so the callback has to run before RequestOfferwall returns, or
        // its line would be missing from the answers below.
        ADControl.RequestOfferwall(shown => answers.Add($"offerwall {shown}"));

        Assert.Equal(["free packs refreshed", $"admin {ResponseCode.OK}", "offerwall False"], answers);
        // Enum.GetValues lists members by ascending number, so the expected types must stand in
        // that order as well as be complete. Offerwall is absent because it is not enabled.
        Assert.Equal([ADType.Lobby, ADType.Message, ADType.Reward, ADType.NormalCardPack, ADType.PremiumCardPack, ADType.GamePlay,
            ADType.CardRefresh], Enum.GetValues<ADType>().Where(ADControl.IsEnabled));
        Assert.Equal((4, 24), (ADControl.GetData(ADType.Lobby).adInfoData.coolTimeHour, ADControl.GetData(ADType.NormalCardPack).adInfoData.coolTimeHour));
        Assert.Equal(DateTime.MinValue, ADControl.RemainingTime(ADType.Lobby));
    }

    [Fact]
    public void The_next_player_on_the_device_meets_none_of_the_cool_times_of_the_one_who_signed_out()
    {
        SignIn("First");
        var last = Server.Clock.NowMs;
        // The last reward is dated at the server's present moment, so with four hours of cool time
        // the first player still has nearly all of it to wait.
        Server.Faults.Answer("Promotion.getAdminInfo", string.Create(CultureInfo.InvariantCulture,
            $$"""{"code":1000,"result":[{"code":{{(int)ADType.Lobby}},"isEnable":true,"dateTime":{{last}},"coolTimeHour":4}]}"""));
        Await<int>(done => ADControl.GetAdminInfo(done));
        Assert.NotEqual(DateTime.MinValue, ADControl.RemainingTime(ADType.Lobby));

        UserControl.Close();
        SignIn("Second");
        const int Refused = -10001;
        // The second player's refresh is made to fail on purpose. A successful one would overwrite
        // the advert data and hide anything left over from the first player; after a refusal, only
        // what signing out left behind can be seen.
        Server.Faults.Fail("Promotion.getAdminInfo", Refused);
        ExpectRefusal(Refused);
        Await<int>(done => ADControl.GetAdminInfo(done));

        Assert.Equal((DateTime.MinValue, false), (ADControl.RemainingTime(ADType.Lobby), ADControl.IsOn(ADType.Lobby)));
    }

    //  claim    claim          claim
    //  |--------|--------------|        hours: 0, 1 (inside the four of its cool time), 4 (past it)
    [Theory]
    [InlineData(ADType.Lobby, 4, 10, 0)]
    [InlineData(ADType.Message, 4, 10, 0)]
    [InlineData(ADType.NormalCardPack, 24, 0, 0)]
    public void An_advert_is_paid_once_a_cool_time_and_a_second_claim_inside_it_pays_nothing(ADType type, int coolHours, int diamonds,
        int rhythmPoints)
    {
        SignIn();
        (int, int, int) Wallet() => OnServer(call => (call.Player.freeDiamond, call.Player.freeRhythmPoint, call.State<LocalServer.OwnedCards>().Cards.Count));
        // The tuple holds free diamonds, free rhythm points and the number of owned cards, read
        // afresh from the server on each call.
        var before = Wallet();

        var first = Fetch<List<RecentProvide>>(done => Promotion.provideAdminReward(done, (int)type))!;
        var paid = Wallet();
        // A lobby claim adds (10, 0, 0) to the wallet. The normal card pack has zero in both
        // currency columns, so its whole pay is the one extra card: (0, 0, 1).
        Assert.Equal((before.Item1 + diamonds, before.Item2 + rhythmPoints, before.Item3 + (type == ADType.NormalCardPack ? 1 : 0)), paid);
        Assert.All(first, grant => Assert.Equal("adminReward", grant.tag));

        Server.Clock.Advance(TimeSpan.FromHours(1));
        // One hour lies inside both the 4 and the 24 hour cool times, so each row is refused here,
        // and the wallet must still equal the one after the first claim.
        Assert.Equal(ResponseCode.AD_ALREADY_TAKE_REWARD, CodeOf(Promotion.provideAdminReward(null, (int)type)));
        Assert.Equal(paid, Wallet());

        // The game learns when the last reward was paid, and counts the cool time from it (its own clock has not moved on).
        Await<int>(done => ADControl.GetAdminInfo(done));
        Assert.False(ADControl.IsEnabled(type));
        // The tolerance of 0.01 hours is 36 seconds, which leaves room for the time that the test
        // itself takes.
        Assert.Equal(coolHours, (ADControl.RemainingTime(type) - TimeControl.CurrentTime).TotalHours, 0.01);

        // One hour has already gone by, so this makes 1 + 3 = 4 hours for the lobby and 1 + 23 =
        // 24 for the card pack: the claim comes as the cool time ends, and it must pay.
        Server.Clock.Advance(TimeSpan.FromHours(coolHours - 1));
        Assert.NotEmpty(Fetch<List<RecentProvide>>(done => Promotion.provideAdminReward(done, (int)type))!);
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
        // An hour is 3,600,000 ms, so half an hour ago is 1,800,000 ms before the server's now.
        var last = (long)(Server.Clock.NowMs - hoursAgo * 3_600_000);
        Server.Faults.Answer("Promotion.getAdminInfo", string.Create(CultureInfo.InvariantCulture,
            $$"""{"code":1000,"result":[{"code":{{(int)type}},"isEnable":true,"dateTime":{{last}},"coolTimeHour":{{coolHours}}}]}"""));
        // Cleared first, so that a mark found later can only come from this refresh. An enabled
        // message advert sets it; an enabled lobby advert does not.
        MessageControl.IsNewMark = false;
        Await<int>(done => ADControl.GetAdminInfo(done));

        Assert.Equal(enabled, ADControl.IsEnabled(type));
        Assert.Equal(type == ADType.Message && enabled, MessageControl.IsNewMark);
        // DateTime.MinValue means that there is no wait, and is turned into 0 because subtracting
        // the present from it would give a huge negative number. The Reward row shows that time
        // left and being enabled are separate: 3 hours remain, yet it is offered.
        var left = ADControl.RemainingTime(type) == DateTime.MinValue ? 0 : (ADControl.RemainingTime(type) - TimeControl.CurrentTime).TotalHours;
        Assert.Equal(hoursLeft, left, 0.01);
    }

    // A type that is switched off, or that pays through a call of its own, is refused; the hidden window comes back all the same.
    [Theory]
    [InlineData(ADType.Offerwall)]
    [InlineData(ADType.Reward)]
    [InlineData(ADType.CardRefresh)]
    public void A_refused_claim_calls_back_without_a_reward_so_that_the_hidden_window_comes_back(ADType type)
    {
        SignIn();
        var wallet = OnServer(call => (call.Player.freeDiamond, call.Player.freeRhythmPoint));
        ExpectRefusal(ResponseCode.AD_NOT_AVAILABLE);

        // Await gets its value from the callback, so a claim that was refused without calling back
        // would fail here rather than return false.
        Assert.False(Await<bool>(done => ADAssist.GetAdReward(type, done)));

        Assert.False(LoadingIndicator.IsOne);
        Assert.Equal(wallet, OnServer(call => (call.Player.freeDiamond, call.Player.freeRhythmPoint)));
    }

    [Fact]
    public void A_clears_rhythm_points_are_paid_once_more_once_and_a_free_play_starts_one_play_without_a_headphone()
    {
        SignInToPlay();
        ClearSong(1, Difficult.NORMAL);
        // Read after the clear, so the points of the clear itself are already in this figure and
        // only the repeated payment can raise it.
        var points = OnServer(call => call.Player.freeRhythmPoint);
        var cleared = OnServer(call => call.State<LocalServer.AdvertRewards>().LastClearPoints);
        // With zero points the comparisons below would hold even if nothing were paid.
        Assert.True(cleared > 0);

        Assert.Equal(cleared, Fetch<List<RecentProvide>>(done => Game.provideRewardAgain(done, GameControl.TransactionID))!.Sum(grant => grant.quantity));
        Assert.Equal(ResponseCode.AD_ALREADY_TAKE_REWARD, CodeOf(Game.provideRewardAgain(null, GameControl.TransactionID)));
        Assert.Equal(points + cleared, OnServer(call => call.Player.freeRhythmPoint));

        // A play that claims an advert that was never paid for is charged; the play that a paid advert earned is not, once.
        var headphones = OnServer(call => call.Player.freeHeadphone);
        Assert.Equal(ResponseCode.OK, CodeOf(Game.stageStart(null, 1, Difficult.NORMAL, isADFree: true)));
        Assert.Equal(headphones - 1, OnServer(call => call.Player.freeHeadphone));
        // The list is empty because this advert grants no item; what it earns is the free play
        // used up by the next start.
        Assert.Empty(Fetch<List<RecentProvide>>(done => Promotion.provideAdminReward(done, (int)ADType.GamePlay))!);
        Assert.Equal(ResponseCode.OK, CodeOf(Game.stageStart(null, 1, Difficult.NORMAL, isADFree: true)));
        Assert.Equal(ResponseCode.OK, CodeOf(Game.stageStart(null, 1, Difficult.NORMAL, isADFree: true)));
        // Three starts all asked to be free. The first had no paid advert and cost one headphone,
        // the second used the paid advert, and the third found it spent and cost another: two in
        // all.
        Assert.Equal(headphones - 2, OnServer(call => call.Player.freeHeadphone));
    }

    [Fact]
    public void A_refused_replay_reward_lets_the_result_go_on()
    {
        SignIn();
        ExpectRefusal(ResponseCode.AD_NOT_AVAILABLE);

        // The value true is supplied by the test, not by the reward. It only arrives if the
        // continuation runs in spite of the refusal.
        Await<bool>(done => ADAssist.GetAdRewardResult(() => done(true)));

        Assert.False(LoadingIndicator.IsOne);
    }
}
