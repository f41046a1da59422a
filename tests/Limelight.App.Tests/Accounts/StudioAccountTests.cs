using System.Text.RegularExpressions;
using Limelight.LocalServer;
using Secrets = Limelight.Engine.Secrets;

namespace Limelight.App.Tests.Accounts;

public sealed class StudioAccountTests : ServerTest
{
    const string Id = "nightowl7", Password = "stage4light", Email = "nightowl@example.com";

    void MakeAccount()
    {
        Assert.True(Await<bool>(done => CorvanAccountControl.CreateAccount(Id, Password, "limelight", done)));
        Assert.True(Await<bool>(done => CorvanAccountControl.InsertInfo(Id, Password, Email, true, "EN", done)));
        var mail = Server.Transact(call => call.Shared<StudioMailbox>().Mails.Last().Body);
        var code = Regex.Match(mail, @"e-mail address: (\w{6})").Groups[1].Value;
        Assert.True(Await<bool>(done => CorvanAccountControl.CertificateEmailCode(Email, code, done)));
    }

    [Fact]
    public void A_confirmed_account_signs_in_and_an_access_token_that_ran_out_is_renewed_on_the_way()
    {
        MakeAccount();
        var signed = Await<SNSLoginResult>(done => CorvanAccountControl.Login(Id, Password, false, false, done)).corvanResult!;
        Assert.True(signed.isSuccess);
        Assert.Equal((Email, Id), (signed.email, signed.id));
        CorvanAccountControl.ChangeAccountInfo(signed.email!, signed.token!, true);
        var firstRefresh = Secrets.Get("rodtlsxhzmswjdqh");

        Advance(TimeSpan.FromHours(2));
        var (isSuccess, entity) = Await<bool, CorvanAccountInfoEntity?>(done => CorvanAccountControl.GetInfo(signed.token!, done));

        Assert.True(isSuccess);
        Assert.Equal(Email, entity!.info!.email);
        Assert.NotEqual(signed.token, LoginControl.Instance.LoginAccessToken);
        Assert.NotEqual(firstRefresh, Secrets.Get("rodtlsxhzmswjdqh"));
    }

    [Fact]
    public void A_wrong_password_is_refused_and_leaves_the_account_as_it_was()
    {
        MakeAccount();
        var refused = Await<SNSLoginResult>(done => CorvanAccountControl.Login(Id, "wrong-pass1", false, false, done)).corvanResult!;
        Assert.Equal((false, true), (refused.isSuccess, refused.isIncorrectIDorPassword));
        Assert.False(Secrets.Has("rodtlsxhzmswjdqh"));

        Assert.True(Await<SNSLoginResult>(done => CorvanAccountControl.Login(Id, Password, false, false, done)).corvanResult!.isSuccess);
    }

    [Theory]
    [InlineData("https://accounts.example/v1/user?fields=id&access_token=SECRET-TOKEN", "URL:https://accounts.example/v1/user\nErrorCode:-100")]
    [InlineData("https://accounts.example/v1/token", "URL:https://accounts.example/v1/token\nErrorCode:-100")]
    public void An_unknown_failure_shows_the_address_without_its_query_where_the_token_travels(string url, string shown) =>
        Assert.Equal(shown, CorvanAccountControl.UnknownFailureText(url, -100));
}
