/*
 * Buys and wears profile pictures through the client's account calls against the local server,
 * then reads the result from the server's own player state. Each test signs in first, because the
 * arrange step sets the balances that the purchases draw on.
 */
using Limelight.LocalServer;

namespace Limelight.App.Tests;

public sealed class ProfileServerTests : ServerTest
{
    // 1001 is free, 2002 costs 30 diamonds, 2001 costs 5,000 rhythm points.
    const int Free = 1001, ForDiamonds = 2002, ForRhythmPoints = 2001;

    [Fact]
    public void A_bought_and_chosen_picture_is_the_players_after_the_next_sign_in()
    {
        // The paid and free units together just cover the prices, 10 + 20 = 30 and 4,000 + 1,000 =
        // 5,000, so all four balances must end at 0.
        SignIn(arrange: call => (call.Player.diamond, call.Player.freeDiamond, call.Player.rhythmPoint, call.Player.freeRhythmPoint) =
            (10, 20, 4000, 1000));

        Assert.Equal(ResponseCode.OK, CodeOf(Account.buyProfileImage(null, ForDiamonds)));
        Assert.Equal(ResponseCode.OK, CodeOf(Account.buyProfileImage(null, ForRhythmPoints)));
        Assert.Equal(ResponseCode.OK, Await<int>(done => UserControl.ChangeProfileImage(ProfileControl.Find(ForDiamonds)!, done)));

        // Signing in again loads the player anew, so the checks see what the server kept and not
        // what the client remembered.
        SignInAgain();
        Assert.Equal(ForDiamonds, UserControl.ProfileCode);
        Assert.True(UserControl.IsOwnProfile(ForDiamonds) && UserControl.IsOwnProfile(ForRhythmPoints));
        Assert.Equal((0, 0, 0, 0),
            OnServer(call => (call.Player.diamond, call.Player.freeDiamond, call.Player.rhythmPoint, call.Player.freeRhythmPoint)));
    }

    /// <summary>
    /// The free picture is not for sale, just like an unknown code. 29 diamonds are one short of
    /// the price, and the last row has diamonds but no rhythm points.
    /// </summary>
    [Theory]
    [InlineData(Free, 100, ResponseCode.NOT_AVAILABLE_PRODUCT)]
    [InlineData(9999, 100, ResponseCode.NOT_AVAILABLE_PRODUCT)]
    [InlineData(ForDiamonds, 29, ResponseCode.NOT_ENOUGH_DIAMOND)]
    [InlineData(ForRhythmPoints, 100, ResponseCode.NOT_ENOUGH_RHYTHM_POINT)]
    public void A_purchase_that_cannot_be_made_takes_nothing(int code, int diamonds, int refusal)
    {
        SignIn(arrange: call => (call.Player.freeDiamond, call.Player.rhythmPoint, call.Player.freeRhythmPoint) = (diamonds, 0, 0));

        Assert.Equal(refusal, CodeOf(Account.buyProfileImage(null, code)));

        Assert.Equal(diamonds, OnServer(call => call.Player.freeDiamond));
        Assert.Empty(OnServer(call => call.State<OwnedProfiles>().Codes));
    }

    [Fact]
    public void A_picture_is_bought_once_and_one_not_owned_cannot_be_worn()
    {
        SignIn(arrange: call => call.Player.freeDiamond = 100);

        // Wearing a picture that is not owned is refused with the code CAN_NOT_BUY_PROFILE.
        Assert.Equal(ResponseCode.CAN_NOT_BUY_PROFILE, CodeOf(Account.changeProfileImage(null, ForDiamonds)));
        Assert.Equal(ResponseCode.OK, CodeOf(Account.buyProfileImage(null, ForDiamonds)));
        Assert.Equal(ResponseCode.ALREADY_HAVE_PROFILE, CodeOf(Account.buyProfileImage(null, ForDiamonds)));

        // 100 - 30 = 70: the refused second purchase took nothing.
        Assert.Equal(70, OnServer(call => call.Player.freeDiamond));
        Assert.Equal(ResponseCode.OK, CodeOf(Account.changeProfileImage(null, ForDiamonds)));
    }
}
