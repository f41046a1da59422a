/*
 * Points CorvanAccount at an echo route on the test's own server, so each request comes back as
 * one line of text that can be compared whole. The address is a settings override, set in the
 * constructor and removed in Dispose.
 */
using System.Text;
using Limelight.LocalServer;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Reply = Limelight.Ui.Toolkit.BranticExtension.ResponseData;

namespace Limelight.App.Tests;

public sealed class AccountServiceTests : ServerTest
{
    const string EchoPath = "/echo";

    public AccountServiceTests() => Settings.Override(CorvanAccount.DevAddressSetting, Server.Address + EchoPath);

    public override void Dispose()
    {
        Settings.Override(CorvanAccount.DevAddressSetting, null);
        base.Dispose();
    }

    [Fact]
    public void Requests_are_as_the_service_expects_them()
    {
        // The quote in the password must arrive escaped, or it would end the JSON text early.
        Assert.Equal("""POST /v1/account anonymous {"id":"comet","pass":"p\"w","referrer":"app"}""",
            Echo(done => CorvanAccount.CreateAccount("comet", "p\"w", "app", true, done)));
        Assert.Equal("""POST /v1/token authorized {"grant_type":"refresh_token","refresh_token":"r"}""",
            Echo(done => CorvanAccount.RefreshToken("r", true, done)));
        // An unescaped & would cut the address short. The expected line ends in a space because a
        // GET has no body.
        Assert.Equal("GET /v1/find/id?email=a%2Bb%26c%40d&region=KR authorized ",
            Echo(done => CorvanAccount.FindID("a+b&c@d", "KR", true, done)));
    }

    [Fact]
    public void An_unreachable_service_still_calls_back()
    {
        // The address stays set while nothing answers there any more.
        Server.Dispose();

        Assert.True(Await<Reply>(done => CorvanAccount.Login("comet", "pw", true, done)) is { isSuccess: false, isNetworkError: true });
    }

    [Routes]
    static void MapEcho(WebApplication app, GameServer server) => app.Map(EchoPath + "/{**path}",
        async (HttpRequest request, string path) =>
    {
        var body = await new StreamReader(request.Body).ReadToEndAsync();
        var sender = request.Headers.Authorization.Count > 0 ? "authorized" : "anonymous";
        return $"{request.Method} /{path}{request.QueryString} {sender} {body}";
    });

    string Echo(Action<Action<Reply>> send) => Encoding.UTF8.GetString(Await(send).response_byte);
}
