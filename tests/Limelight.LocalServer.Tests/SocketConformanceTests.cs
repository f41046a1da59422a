using System.Net;
using Limelight.SocketPeers;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer.Tests;

/// <summary>
/// The battle sockets spoken to by hand over long-polling, beside the reference Socket.IO server under Node: both answer each
/// request, and each packet of a connected client, alike.
/// </summary>
public sealed class SocketConformanceTests : IDisposable
{
    const string Key = "fixture-key-of-32-characters-abc";

    readonly string folder = Directory.CreateTempSubdirectory("limelight-server-").FullName;
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly GameServer server;

    public SocketConformanceTests() => server = GameServer.Start(new ServerOptions
    {
        DataDirectory = folder,
        PayloadKey = Key,
        TableKey = Key,
        EncryptReplies = false,
        LogError = _ => { },
        Extensions = [typeof(SocketConformanceTests).Assembly],
    });

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // The match server's path on each: the local server's, and the reference server's in battle-server.js.
    IEnumerable<string> Endpoints(NodePeer reference)
    {
        string port = reference.WaitFor("LISTENING ")["LISTENING ".Length..];
        return [server.Address + BattleSockets.MatchPath + "/socket.io/", $"http://127.0.0.1:{port}/match/socket.io/"];
    }

    //  the request                                 the refusal: its status and Engine.IO code
    [NodeTheory]
    [InlineData("GET", "EIO=4&transport=carrier", 400, 0)]      // an unknown transport
    [InlineData("GET", "EIO=3&transport=polling", 400, 5)]      // a protocol that is not 4
    [InlineData("POST", "EIO=4&transport=polling", 400, 2)]     // a handshake that is not a GET
    [InlineData("GET", "EIO=4&transport=polling&sid=nope", 400, 1)]
    public void A_bad_request_is_refused_with_the_code_of_a_reference_server(string method, string query, int status, int code)
    {
        using var reference = new NodePeer("battle-server.js");
        foreach (string endpoint in Endpoints(reference))
        {
            using var reply = http.Send(new HttpRequestMessage(new HttpMethod(method), endpoint + "?" + query));

            Assert.Equal((HttpStatusCode)status, reply.StatusCode);
            Assert.Equal(code, (int)JObject.Parse(reply.Content.ReadAsStringAsync().Result)["code"]!);
        }
    }

    //  what a connected client posts (posts apart by |)   what its next poll brings: "open" when it waits, "closed" when the session ended
    [NodeTheory]
    [InlineData("42[\"heartbeat\",\"{}\"]", "open")]
    [InlineData("41", "open")]                                                       // leaves the namespace, not the connection
    [InlineData("41|40", "40")]                                                      // and can join it again
    [InlineData("40/other,", "44/other,{\"message\":\"Invalid namespace\"}")]
    [InlineData("2", "closed")]                                                      // a ping from the client
    [InlineData("9", "closed")]                                                      // no Engine.IO packet
    [InlineData("49", "closed")]                                                     // no Socket.IO packet
    [InlineData("42[\"join\"", "closed")]                                            // not JSON
    [InlineData("42{\"join\":1}", "closed")]                                         // an event that is not a list
    [InlineData("42[\"disconnect\"]", "closed")]                                     // a reserved event
    [InlineData("40[1]", "closed")]                                                  // a connect that is not an object
    public void A_connected_clients_packet_is_taken_as_a_reference_server_takes_it(string posted, string expected)
    {
        using var reference = new NodePeer("battle-server.js");
        foreach (string endpoint in Endpoints(reference))
        {
            string sid = (string)JObject.Parse(Get(endpoint + "?EIO=4&transport=polling")[1..])["sid"]!;
            string session = endpoint + "?EIO=4&transport=polling&sid=" + Uri.EscapeDataString(sid);
            Post(session, "40");
            Assert.StartsWith("40{\"sid\":", Get(session));

            foreach (string body in posted.Split('|'))
                Post(session, body);

            Assert.Equal((endpoint, expected), (endpoint, Poll(session)));
        }
    }

    string Get(string address) => http.GetStringAsync(address).Result;

    void Post(string address, string body)
    {
        using var reply = http.PostAsync(address, new StringContent(body)).Result;
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
    }

    // A poll that waits past a moment brings nothing yet: the session is open. One that is refused as unknown, or brings the close,
    // finds it ended. A connect's answer is cut before its new id.
    string Poll(string address)
    {
        using var wait = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        try
        {
            using var reply = http.GetAsync(address, wait.Token).Result;
            string body = reply.Content.ReadAsStringAsync().Result;
            if (reply.StatusCode == HttpStatusCode.BadRequest && (int)JObject.Parse(body)["code"]! == 1)
                return "closed";
            if (body.Split('\u001e').Contains("1"))
                return "closed";
            return body.StartsWith("40{", StringComparison.Ordinal) ? "40" : body;
        }
        catch (AggregateException error) when (error.InnerException is TaskCanceledException)
        {
            return "open";
        }
    }
}
