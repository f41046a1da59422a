/*
 * Runs a real server on a temporary folder and talks to it over HTTP alone, apart from asking it
 * for the mailbox page's address. The test registers an account, confirms its e-mail address with
 * the code found in the mailbox, asks for a password reset under a forged host name, and reads the
 * resulting link from the same mailbox. Post sends the client credential, while Get sends none, so
 * the page opens by its address alone.
 */
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer.Tests;

/// <summary>The studio account's service as a stranger on the same machine meets it: its mail and the links that it sends.</summary>
public sealed class StudioServiceTests : IDisposable
{
    const string Credential = "Basic studio-client";
    const string Email = "comet@example.org";

    readonly string folder = Directory.CreateTempSubdirectory("limelight-studio-").FullName;
    /// <summary>
    /// Requests go straight to the server, whatever proxy the machine has configured.
    /// </summary>
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly GameServer server;

    public StudioServiceTests() =>
        server = GameServer.Start(HandWire.Options(folder, message => throw new InvalidOperationException(message), Credential));

    /// <summary>
    /// The server works in the folder, so it is stopped before the folder is deleted.
    /// </summary>
    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // Whoever asks for a new password, whatever host their request names, is mailed a link to this server; and the mailbox opens
    // only with the key that the server wrote for its owner, so knowing the address alone reads nothing.
    [Fact]
    public void The_reset_link_names_the_server_and_only_the_mailbox_key_reads_it()
    {
        Assert.Equal(200, Code(Post("/v1/account", new { id = "comet1", pass = "stage4light" })));
        Assert.Equal(200, Code(Post("/v1/account/info", new { grant_type = "password", id = "comet1", pass = "stage4light", email = Email })));
        string page = server.Service<StudioMailbox.Page>().Address;
        string code = Regex.Match(Get(page).Body, @"e-mail address: (\w{6})").Groups[1].Value;
        Assert.Equal(200, Code(Post("/v1/account/verify", new { email = Email, code })));

        // The request still connects to the server's own address; only its Host header names
        // another. A link built from that header would fail the StartsWith check below.
        using var ask = new HttpRequestMessage(HttpMethod.Get, $"{server.Address}/v1/find/pwd?email={Email}&region=EN")
        {
            Headers = { Host = "evil.example", Authorization = AuthenticationHeaderValue() },
        };
        using (var asked = http.Send(ask))
            Assert.Equal(200, Code(Read(asked)));

        var mail = Get(page).Body;
        // The link stands in an HTML attribute, where characters such as & are escaped, so it is
        // decoded before the comparison.
        var link = WebUtility.HtmlDecode(Regex.Match(mail, "href=\"([^\"]+)\"").Groups[1].Value);
        Assert.StartsWith(server.Address + "/v1/reset?ticket=", link);
        Assert.Equal(page + Environment.NewLine, File.ReadAllText(Path.Combine(folder, StudioMailbox.Page.FileName)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, StudioMailbox.Page.FileName)));

        // No key, an empty key, a wrong key and the e-mail address in place of a key must all look
        // like a missing page. The path is part of the compared pair, so a failure names the case.
        foreach (string stranger in new[] { "/v1/mail", "/v1/mail?key=", "/v1/mail?key=guess", $"/v1/mail?email={Email}" })
        {
            var (status, body) = Get(server.Address + stranger);
            Assert.Equal((stranger, HttpStatusCode.NotFound), (stranger, status));
            Assert.DoesNotContain(Email, body, StringComparison.Ordinal);
        }
    }

    static System.Net.Http.Headers.AuthenticationHeaderValue AuthenticationHeaderValue() => new("Basic", "studio-client");

    /// <summary>
    /// The outcome is read from the code in the JSON body, not from the HTTP status; a reply
    /// without one makes the cast throw and fails the test.
    /// </summary>
    static long Code(string reply) => (long)JObject.Parse(reply)["code"]!;

    string Post(string path, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + path)
        {
            Content = new StringContent(JObject.FromObject(body).ToString(), Encoding.UTF8, "application/json"),
            Headers = { Authorization = AuthenticationHeaderValue() },
        };
        using var reply = http.Send(request);
        return Read(reply);
    }

    (HttpStatusCode Status, string Body) Get(string address)
    {
        using var reply = http.Send(new HttpRequestMessage(HttpMethod.Get, address));
        return (reply.StatusCode, Read(reply));
    }

    static string Read(HttpResponseMessage reply) => new StreamReader(reply.Content.ReadAsStream()).ReadToEnd();
}
