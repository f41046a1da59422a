/*
 * Takes LoginControl through creating, saving, refusing and forgetting accounts against the local
 * server. Most tests sign in first, then make the server answer with a fault or a refusal, and
 * read from LoginControl's flags what is left of the account. LoginControl is reached through one
 * shared instance, so its state carries over from one step of a test to the next. Create and
 * Result turn its callbacks into plain result codes.
 */
using Limelight.LocalServer;
using Secrets = Limelight.Engine.Secrets;

namespace Limelight.App.Tests;

public sealed class LoginTests : ServerTest
{
    const string VouchedToken = "vouched-for-by-the-test";

    static LoginControl Login => LoginControl.Instance;

    [Theory]
    [InlineData("1")]
    [InlineData("0")]
    public void From_the_manifest_to_a_guest_who_outlives_the_server(string cryption)
    {
        (Server.Manifest.Cryption, Client.endpoint) = (cryption, null);
        // A date far from the machine's own shows that both the game's time and the account's
        // creation day come from the server's clock.
        Server.Clock.MoveTo(new DateTime(2031, 3, 4, 5, 6, 7));

        NetworkControl.SetManifest(NetworkControl.GetManifestURL());
        Driver.WaitUntil(() => NetworkControl.ServerUrlChecked);
        Assert.Equal(cryption == "1", Client.isDecrypted);

        Await<Client.NetworkHandler>(TimeControl.Open);
        Assert.Equal(new DateTime(2031, 3, 4, 5, 6, 7), TimeControl.RealTime, TimeSpan.FromSeconds(1));

        var id = SignIn("별빛 Comet").objectID;
        RestartServer();
        // Given again after the restart, so that the second sign-in meets the same setting as the
        // first.
        Server.Manifest.Cryption = cryption;
        var player = SignInAgain();

        Assert.Equal((id, id, "별빛 Comet"), (player.objectID, Client.userObjectID, player.nickname));
        Assert.Equal(new DateTime(2031, 3, 4), Login.CreatedAt.Date);
        Assert.True(Login is { IsGuest: true, IsAccountExists: true, IsLoginAvailable: true, IsLogined: true });
    }

    [Fact]
    public void The_password_is_kept_with_the_secrets_and_nowhere_else()
    {
        SignIn();
        // Written out first, so that the search below reads a file with the current preferences in
        // it.
        Preferences.Save();

        Assert.Equal(Login.LoginAccessToken, Secrets.Get(LoginControl.LOGIN_ACCESS_TOKEN_KEY));
        Assert.DoesNotContain(Login.LoginAccessToken, File.ReadAllText(Path.Combine(DataFolder.Root, "preferences.json")));
        Assert.DoesNotContain(Problems.Lines, line => line.Contains(Login.LoginAccessToken) || line.Contains(Client.accessToken!));
    }

    /// <summary>
    /// Codes -3001 and -3008 are both reported as -5002, but only an automatic login drops the
    /// account for them. By hand, -3001 leaves the account ready for another try, while -5002
    /// itself keeps the code and still bars login. Code -3002 is passed on as it is and costs
    /// nothing even when automatic.
    /// </summary>
    [Theory]
    //          answer auto   reported  code kept  may log in
    [InlineData(-3001, true, -5002, false, false)]
    [InlineData(-3008, true, -5002, false, false)]
    [InlineData(-3001, false, -5002, true, true)]
    [InlineData(-5002, false, -5002, true, false)]
    [InlineData(-3002, true, -3002, true, true)]
    public void A_refused_login_forgets_only_an_account_that_is_gone(int answer, bool isAuto, int reported, bool isKept, bool isAvailable)
    {
        // Signing in comes before the fault, so that there is an account to lose and the fault
        // meets the second login.
        SignIn();
        Server.Faults.Fail("Account.login", answer);
        ExpectRefusal(answer);

        var result = Result(done => Login.Login(AuthProvider.GUEST, SNSPlatformType.NONE,
            Login.AccountCode, Login.LoginAccessToken, isAuto, done));

        // The sign-in above left the player logged in. A refusal by hand does not change that,
        // while a refused automatic login ends it, hence !isAuto.
        Assert.Equal((reported, isKept, isAvailable, !isAuto), (result, Login.IsAccountExists, Login.IsLoginAvailable, Login.IsLogined));
    }

    [Fact]
    public void A_success_without_a_player_is_a_failure_that_keeps_the_account()
    {
        SignIn();
        // The answer has a success code but an empty result, so the code alone cannot be taken as
        // a login.
        Server.Faults.Answer("Account.login", """{"code":1000,"result":{}}""");

        Assert.Equal(ResponseCode.EXCEPT, Result(Login.LoginAuto));
        Assert.True(Login.IsAccountExists && Login.IsLoginAvailable);
    }

    [Fact]
    public void Without_a_saved_account_nothing_is_sent()
    {
        Problems.Expect("BAD_LOGIC:AUTH_NOT_FOUND");

        Assert.Equal(ResponseCode.EXCEPT, Result(Login.LoginAuto));
        Assert.Equal(ResponseCode.EXCEPT, Await<int>(Login.UpdateAccessToken));
        Assert.Equal(ResponseCode.SNS_PLATFORM_LOGIN_FAIL,
            Result(done => Login.LoginSNS(SNSPlatformType.GOOGLE, new(default), false, done)));
        // No command reached the server, so all three failures were decided on the client's side.
        Assert.Empty(Commands);
    }

    [Fact]
    public void A_taken_nickname_is_reported()
    {
        SignIn("Comet");
        ExpectRefusal(ResponseCode.DUPLICATE_NICKNAME);

        // The name differs from the taken one only in its capital, and that is not enough to make
        // it free.
        Assert.Equal(ResponseCode.DUPLICATE_NICKNAME, Create(SNSPlatformType.NONE, null, "comet"));
    }

    [Fact]
    public void A_service_account_is_saved_by_its_first_login_and_forgotten_when_its_token_is_forged()
    {
        Assert.Equal(ResponseCode.OK, Create(SNSPlatformType.GOOGLE, VouchedToken, "Comet"));
        Assert.Equal(ResponseCode.OK, Result(done => Login.LoginSNS(SNSPlatformType.GOOGLE, Google(VouchedToken), false, done)));
        // The service's email becomes the account code and its id token the access token.
        Assert.Equal((true, "comet@example.org", VouchedToken, false),
            (Login.IsGoogle, Login.AccountCode, Login.LoginAccessToken, Login.isCreatedNow));

        Assert.Equal(ResponseCode.OK, Await<int>(Login.UpdateAccessToken));
        Assert.Equal(["Account.loginSNS", "Account.applyAccessToken"], Commands[^2..]);

        ExpectRefusal(ResponseCode.GOOGLE_ID_TOKEN_VERIFY_FAIL);
        // This login is automatic and the saved account goes with its refusal, unlike the -3002
        // row above.
        Assert.Equal(ResponseCode.GOOGLE_ID_TOKEN_VERIFY_FAIL,
            Result(done => Login.LoginSNS(SNSPlatformType.GOOGLE, Google("forged"), true, done)));
        Assert.False(Login.IsAccountExists || Login.IsLogined);
    }

    [Theory]
    [InlineData(SNSPlatformType.GOOGLE, AuthProvider.GUEST, SNSPlatformType.GOOGLE)]
    [InlineData((SNSPlatformType)7, AuthProvider.MEMBERSHIP, SNSPlatformType.NONE)]
    public void An_account_is_either_a_membership_or_a_services(SNSPlatformType given, AuthProvider provider, SNSPlatformType platform)
    {
        // The first call saves the code and token. The second passes isUpdateData as false, so it
        // changes the provider and platform but leaves that pair alone. With GOOGLE given,
        // MEMBERSHIP turns into GUEST; with the unknown platform 7, MEMBERSHIP stays and the
        // platform falls to NONE.
        Login.SetupAccount(AuthProvider.GUEST, SNSPlatformType.NONE, "code", "token", isUpdateData: true);
        Login.SetupAccount(AuthProvider.MEMBERSHIP, given, "other", "other", isUpdateData: false);

        Assert.Equal((provider, platform, "code", "token"), (Login.Provider, Login.SNSPlatform, Login.AccountCode, Login.LoginAccessToken));
    }

    /// <summary>
    /// Plays the outside service's part in checking a token. Only VouchedToken is given a subject;
    /// "forged" is left without one, and its login is refused.
    /// </summary>
    [On]
    static void Vouch(AnonymousCall call, ServiceTokenPresented presented)
    {
        if (presented.Token == VouchedToken)
            presented.Subject = "comet";
    }

    /// <summary>
    /// Marked as a success whatever the token, so that a forged one gets past the client and is
    /// judged by the server.
    /// </summary>
    static SNSLoginResult Google(string token)
    {
        var result = new SNSLoginResult(SNSLoginResult.LoginType.GOOGLE);
        (result.googleResult!.isSuccess, result.googleResult.email, result.googleResult.idToken) = (true, "comet@example.org", token);
        return result;
    }

    int Create(SNSPlatformType platform, string? token, string nickname) =>
        Await<int>(done => Login.CreateAuthentication(AuthProvider.GUEST, platform, token, nickname, Language.enUS, done));

    /// <summary>
    /// Drops the callback's second value, so that Await can wait for the result code alone.
    /// </summary>
    int Result(Action<LoginControl.LoginCallback> road) => Await<int>(done => road((result, _) => done(result)));
}
