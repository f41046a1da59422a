using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Limelight.Records.Wire;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer.Tests;

/// <summary>The server's end of the wire, spoken by hand rather than through the game's client.</summary>
public sealed class CallTests : IDisposable
{
    const string Key = "fixture-key-of-32-characters-abc";
    const string Iv = "ABCDEFGHIJKLMNOP";

    // printf %s TEXT | openssl enc -aes-256-cbc -K KEY_IN_HEX -iv IV_IN_HEX -base64 -A
    const string RegionCall = "etbk3ocQjWvbjWUYTdRflOYRCneZqcZPb4X77Jc5NmINVBhk44vqNmOjupJPGVA5F+F4xR7QF8kCPI6CXETlMQ==";
    const string RegionReply =
        "7gux9F1LSi7m2K/IYzGIW3Wzq+XUszmhWXGyCUy4tBtmt8AYFo8CASG1TG+EMw6Y45uuss59URaOv0uipaSXW4lNKg/UGpViH7otti04Pyo=";

    readonly string folder = Directory.CreateTempSubdirectory("limelight-server-").FullName;
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly ConcurrentQueue<string> errors = [];
    readonly GameServer server;

    public CallTests() => server = GameServer.Start(new ServerOptions
    {
        DataDirectory = folder,
        PayloadKey = Key,
        TableKey = Key,
        EncryptReplies = false,
        LogError = errors.Enqueue,
        Extensions = [typeof(CallTests).Assembly],
    });

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("1", RegionReply)]
    [InlineData("0", """{"code":1000,"result":{"region":"KR","isStreaming":false},"invoke":null}""")]
    public void A_call_sealed_by_openssl_gets_the_reply_that_openssl_seals(string cryption, string expected)
    {
        server.Manifest.Cryption = cryption;

        Assert.Equal((HttpStatusCode.OK, expected), Post(RegionCall, Iv));
        Assert.StartsWith("http://127.0.0.1:", server.Address);
    }

    [Theory]
    [InlineData("", Iv)]
    [InlineData("""{"class":"Platform","method":"getRegion","params":[]}""", Iv)]
    [InlineData(RegionReply, Iv)]
    [InlineData(RegionCall, "SHORT")]
    [InlineData(RegionCall, "ZZZZZZZZZZZZZZZZ")]
    public void What_is_not_a_sealed_call_is_refused(string body, string iv)
    {
        Assert.Equal(HttpStatusCode.BadRequest, Post(body, iv).Status);
        Assert.Contains("MALFORMED_CALL", Assert.Single(errors));
    }

    [Theory]
    [InlineData("Tally.unheardOf", "5,false", "MISSING_COMMAND:Tally.unheardOf")]
    [InlineData("Tally.add", "5", "no form takes 3 values")]
    [InlineData("Tally.add", "\"hunter2\",false", "bad value for amount")]
    [InlineData("Tally.add", "70000,false", "bad value for amount")]
    [InlineData("Tally.add", "null,false", "bad value for amount")]
    public void A_call_that_fits_no_command_is_an_error_that_names_no_value(string command, string values, string logged)
    {
        var (id, token) = SignIn("Comet");

        Assert.Equal(ResponseCode.EXCEPT, Code(command, $"{id},\"{token}\",{values}"));
        var error = Assert.Single(errors);
        Assert.Contains(logged, error);
        Assert.False(error.Contains(token) || error.Contains("hunter2"));
    }

    [Fact]
    public void A_token_opens_its_own_account_only_and_only_until_it_expires()
    {
        var (id, token) = SignIn("Comet");
        var (otherId, _) = SignIn("Meteor");

        Assert.Equal(ResponseCode.OK, Code("Account.getUserData", $"{id},\"{token}\""));
        Assert.All([$"{otherId},\"{token}\"", $"{id},\"{token}x\"", $"{id},null", $"\"{id}\",\"{token}\""],
            values => Assert.Equal(ResponseCode.ACCESSTOKEN_UNVALIDATE, Code("Account.getUserData", values)));
        server.ExpireTokens();
        Assert.Equal(ResponseCode.ACCESSTOKEN_EXPIRED, Code("Account.getUserData", $"{id},\"{token}\""));
    }

    [Fact]
    public void A_guest_needs_their_password_and_no_secret_is_stored_as_it_is()
    {
        var guest = Send("Account.createAuthentication", "")["result"]!;
        var credentials = $"0,\"{guest["userID"]}\",\"{guest["localPassword"]}\"";

        Assert.Equal(ResponseCode.NOT_EXIST_USER, Code("Account.login", $"{credentials},2,\"1\",false"));
        Assert.Equal(ResponseCode.BAD_NICKNAME, Code("Account.createAccount", $"{credentials},\" \",1,2"));
        Assert.Equal(ResponseCode.OK, Code("Account.createAccount", $"{credentials},\"Comet\",1,2"));
        Assert.Equal(ResponseCode.DUPLICATE_ACCOUNT, Code("Account.createAccount", $"{credentials},\"Meteor\",1,2"));
        Assert.Equal(ResponseCode.AUTH_PROVIDER_FAIL, Code("Account.login", $"0,\"{guest["userID"]}\",\"guess\",2,\"1\",false"));
        Assert.Equal(ResponseCode.NOT_EXIST_AUTH_INFO, Code("Account.login", "0,\"nobody\",\"guess\",2,\"1\",false"));

        var token = TokenOf(Send("Account.login", $"{credentials},2,\"1\",false"));
        server.Dispose();
        var stored = File.ReadAllText(Path.Combine(folder, "server.db"));
        Assert.Contains("Comet", stored);
        Assert.False(stored.Contains(token) || stored.Contains((string)guest["localPassword"]!));
    }

    [Fact]
    public void A_refusal_undoes_what_the_command_and_its_hooks_did()
    {
        var (id, token) = SignIn("Comet");

        var refused = Send("Tally.add", $"{id},\"{token}\",100,true");
        var accepted = Send("Tally.add", $"{id},\"{token}\",5,false");

        Assert.Equal("""{"code":-6001,"result":null,"invoke":null}""", refused.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal("""{"code":1000,"result":5,"invoke":[{"method":"tallied","params":[5]}]}""",
            accepted.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Theory]
    [InlineData("/cdn/media/..%2Fversions.json")]
    [InlineData("/cdn/media/%2E%2E/tables/CardData.json")]
    [InlineData("/cdn/media//etc/passwd")]
    [InlineData("/cdn/tables/..%2F..%2Fsettings.json")]
    public void No_path_leads_out_of_the_served_files(string path)
    {
        var address = new Uri(server.Address + path, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });

        Assert.Equal(HttpStatusCode.NotFound, http.Send(new(HttpMethod.Get, address)).StatusCode);
    }

    static string TokenOf(JObject login) =>
        (string)login["invoke"]!.Single(push => (string?)push["method"] == "refreshAccessToken")["params"]![0]!;

    (long Id, string Token) SignIn(string nickname)
    {
        var guest = Send("Account.createAuthentication", "")["result"]!;
        var credentials = $"0,\"{guest["userID"]}\",\"{guest["localPassword"]}\"";
        Send("Account.createAccount", $"{credentials},\"{nickname}\",1,2");
        return ((long)guest["userObjectID"]!, TokenOf(Send("Account.login", $"{credentials},2,\"1\",false")));
    }

    int Code(string command, string values) => (int)Send(command, values)["code"]!;

    JObject Send(string command, string values)
    {
        var (names, iv) = (command.Split('.'), Guid.NewGuid().ToString("N")[..Iv.Length]);
        var json = $$"""{"class":"{{names[0]}}","method":"{{names[1]}}","params":[{{values}}]}""";
        return JObject.Parse(Post(new PayloadCipher(Key).Encrypt(iv, json), iv).Body);
    }

    (HttpStatusCode Status, string Body) Post(string body, string iv)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Manifest.ServerUrl)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)),
            Headers = { { "X-Limelight-AES-IV", iv } },
        };
        using var reply = http.Send(request);
        return (reply.StatusCode, new StreamReader(reply.Content.ReadAsStream()).ReadToEnd());
    }

    public static class TallyCommands
    {
        public static int Add(Call call, short amount, bool isRefused)
        {
            call.Raise(new Added(amount));
            call.Require(!isRefused, ResponseCode.NOT_ENOUGH_DIAMOND);
            return call.State<Tally>().Total;
        }

        [On]
        static void Count(Call call, Added added) => call.State<Tally>().Total += added.Amount;

        [On(Order = 1)]
        static void Announce(Call call, Added added) => call.Push("tallied", call.State<Tally>().Total);

        sealed record Added(short Amount);

        sealed class Tally
        {
            public int Total { get; set; }
        }
    }
}
