/*
 * Exercises the account service from two sides: through the client's CorvanAccountControl calls
 * and through raw HTTP posts that can carry bodies the client would not build. Most tests begin
 * with MakeAccount, which signs up in a fixed order: create the account, add its info, then
 * confirm the address with the code from the mail. That code is read inside a server transaction,
 * while the reset ticket is read from the mail page over HTTP. The remaining checks look at
 * tokens, error codes and the server's stored files.
 */
using System.Text.RegularExpressions;
using Limelight.LocalServer;
using Newtonsoft.Json.Linq;
using Secrets = Limelight.Engine.Secrets;

namespace Limelight.App.Tests.Accounts;

public sealed class StudioAccountTests : ServerTest
{
    /// <summary>
    /// The JSON rows further down repeat these three values as literal text, so a change here has
    /// to be made there too.
    /// </summary>
    const string Id = "nightowl7", Password = "stage4light", Email = "nightowl@example.com";

    /// <summary>
    /// Leaves a confirmed account behind. The order matters: the code to confirm exists only once
    /// the info with the e-mail address has been sent in.
    /// </summary>
    void MakeAccount()
    {
        Assert.True(Await<bool>(done => CorvanAccountControl.CreateAccount(Id, Password, "limelight", done)));
        Assert.True(Await<bool>(done => CorvanAccountControl.InsertInfo(Id, Password, Email, true, "EN", done)));
        var mail = Server.Transact(call => call.Shared<StudioMailbox>().Mails.Last().Shown(call).Body);
        // A failed match does not throw but yields an empty group, so a changed wording of the
        // mail shows up in a later step, not here.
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
        // Hands over the access token before firstRefresh is read, so that the later comparison
        // sets the secret from before the renewal against the one after it.
        CorvanAccountControl.ChangeAccountInfo(signed.email!, signed.token!, true);
        var firstRefresh = Secrets.Get("rodtlsxhzmswjdqh");

        Advance(TimeSpan.FromHours(2));
        // Passes the token from before the two hours went by. The call still has to succeed, and
        // both tokens must differ afterwards, which shows that a renewal took place inside it.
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
        // A refused login must not leave a refresh secret behind.
        Assert.False(Secrets.Has("rodtlsxhzmswjdqh"));

        Assert.True(Await<SNSLoginResult>(done => CorvanAccountControl.Login(Id, Password, false, false, done)).corvanResult!.isSuccess);
    }

    // A value of the wrong kind where the service reads a text, a number or a flag is a bad parameter, never a failure of the server.
    [Theory]
    [InlineData("/v1/account", """{"id":{"a":1},"pass":"stage4light"}""")]
    [InlineData("/v1/account", """{"id":"nightowl8","pass":["stage4light"]}""")]
    [InlineData("/v1/account/state", """{"id":7,"pass":"stage4light"}""")]
    [InlineData("/v1/account/info", """{"grant_type":"password","id":"nightowl7","pass":"stage4light","email":"a@b.cd","gender":"x"}""")]
    [InlineData("/v1/account/info", """{"grant_type":"password","id":"nightowl7","pass":"stage4light","email":"a@b.cd","isMailing":1}""")]
    [InlineData("/v1/account/verify", """{"email":"nightowl@example.com","code":123456}""")]
    [InlineData("/v1/token", """{"grant_type":{"x":"password"}}""")]
    [InlineData("/v1/token", """{"grant_type":"refresh_token","refresh_token":false}""")]
    [InlineData("/v1/account", "[1]")]
    public void A_value_of_the_wrong_kind_is_a_bad_parameter(string path, string body)
    {
        // Some rows name nightowl7, so the account has to exist for their wrong value to be what
        // is judged.
        MakeAccount();
        var (status, reply) = Post(path, body);
        // The service reports the error in the body: HTTP status stays 200 and the reply's code is
        // -300.
        Assert.Equal((200, -300L), (status, (long)JObject.Parse(reply)["code"]!));
    }

    // 300 wrong codes in a row, then the right one: after five tries the code is spent, and a new mail brings a new one.
    [Fact]
    public void An_e_mail_code_is_spent_after_a_few_wrong_tries()
    {
        // Repeats MakeAccount without its last step, because the code has to be still unused when
        // the guessing starts.
        Assert.True(Await<bool>(done => CorvanAccountControl.CreateAccount(Id, Password, "limelight", done)));
        Assert.True(Await<bool>(done => CorvanAccountControl.InsertInfo(Id, Password, Email, true, "EN", done)));
        var code = MailedCode();

        // D6 pads the guess to six digits, so 7 is sent as 000007 and the run covers 000000 to
        // 000299. Select is lazy; Count is what sends the posts, so they are finished before the
        // right code is tried.
        var refused = Enumerable.Range(0, 300).Select(guess => Post("/v1/account/verify",
            $$"""{"email":"{{Email}}","code":"{{guess:D6}}"}""")).Count(reply => reply.Body.Contains("-109", StringComparison.Ordinal));
        // The right code now gets the same -109 as a wrong one.
        var right = Post("/v1/account/verify", $$"""{"email":"{{Email}}","code":"{{code}}"}""").Body;

        Assert.Equal(300, refused);
        Assert.Contains("-109", right, StringComparison.Ordinal);
        Assert.True(Await<bool>(done => CorvanAccountControl.RefreshCertificateEmailCode(Id, Password, "EN", done)));
        // MailedCode takes the last mail, which is the one that the refresh above has just sent.
        Assert.True(Await<bool>(done => CorvanAccountControl.CertificateEmailCode(Email, MailedCode(), done)));
    }

    // A live ticket to a new password is in the mail that the player reads while the server runs, but in none of its files.
    [Fact]
    public void A_live_reset_ticket_is_stored_nowhere_in_the_clear()
    {
        MakeAccount();
        Assert.True(Await<bool>(done => CorvanAccountControl.FindPassword(Email, "EN", done, false)));
        var page = MailPage();
        // The ticket ends at the closing quote or the next parameter. It is unescaped because the
        // link carries it percent-encoded, while the search in the files is for its plain form.
        var ticket = Uri.UnescapeDataString(Regex.Match(page, "ticket=([^\"&]+)").Groups[1].Value);
        // Makes sure that a ticket was found at all before its absence from the files is tested.
        Assert.True(ticket.Length > 20);

        RestartServer();
        var folder = Path.Combine(DataFolder.Root, "server");
        var stored = Directory.GetFiles(folder).Select(file => File.ReadAllText(file)).ToList();
        // Finding the address proves that the account data did reach these files; without it the
        // next check could pass on a folder that holds nothing of interest.
        Assert.Contains(stored, text => text.Contains(Email, StringComparison.Ordinal));
        Assert.DoesNotContain(stored, text => text.Contains(ticket, StringComparison.Ordinal));
        Assert.Contains("(no longer shown", MailPage(), StringComparison.Ordinal);
    }

    string MailPage()
    {
        using var http = new HttpClient();
        // The address is looked up at each call, so the same helper works after RestartServer.
        using var reply = http.Send(new HttpRequestMessage(HttpMethod.Get, Server.Service<StudioMailbox.Page>().Address));
        return new StreamReader(reply.Content.ReadAsStream()).ReadToEnd();
    }

    string MailedCode()
    {
        var mail = Server.Transact(call => call.Shared<StudioMailbox>().Mails.Last().Shown(call).Body);
        return Regex.Match(mail, @"e-mail address: (\w{6})").Groups[1].Value;
    }

    (int Status, string Body) Post(string path, string body)
    {
        using var http = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.Address + path)
        {
            Content = new StringContent(body, System.Text.Encoding.UTF8, "application/json"),
            Headers = { { "Authorization", KeyVault.CorvanAccountAPIInfo.APIHeader } },
        };
        using var reply = http.Send(request);
        // Send does not throw on an error status, so the caller can compare status and body
        // itself.
        return ((int)reply.StatusCode, new StreamReader(reply.Content.ReadAsStream()).ReadToEnd());
    }

    /// <summary>
    /// Everything from the question mark on is cut: the first row loses both fields=id and the
    /// token, and the second, having no query, keeps its address whole. The error code follows on a
    /// line of its own.
    /// </summary>
    [Theory]
    [InlineData("https://accounts.example/v1/user?fields=id&access_token=SECRET-TOKEN", "URL:https://accounts.example/v1/user\nErrorCode:-100")]
    [InlineData("https://accounts.example/v1/token", "URL:https://accounts.example/v1/token\nErrorCode:-100")]
    public void An_unknown_failure_shows_the_address_without_its_query_where_the_token_travels(string url, string shown) =>
        Assert.Equal(shown, CorvanAccountControl.UnknownFailureText(url, -100));
}
