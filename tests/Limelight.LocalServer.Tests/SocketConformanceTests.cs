using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Limelight.SocketPeers;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer.Tests;

/// <summary>
/// The battle sockets spoken to by hand over long-polling and WebSockets, beside the reference Socket.IO server under Node: both
/// answer each request, and each packet of a connected client, alike.
/// </summary>
public sealed class SocketConformanceTests : IDisposable
{
    const string Key = HandWire.Key;

    readonly string folder = Directory.CreateTempSubdirectory("limelight-server-").FullName;
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly ConcurrentQueue<string> errors = [];
    readonly GameServer server;

    public SocketConformanceTests() =>
        server = GameServer.Start(HandWire.Options(folder, errors.Enqueue, extension: typeof(SocketConformanceTests).Assembly));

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
    [InlineData("PUT", "EIO=4&transport=polling", 400, 2)]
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

    //  what a connected client posts (posts apart by |)   what its next poll brings: "open" when it waits, "closed" when it hears the
    //                                                     close, "gone" when the session is unknown at once
    [NodeTheory]
    [InlineData("42[\"heartbeat\",\"{}\"]", "open")]
    [InlineData("41", "open")]                                                       // leaves the namespace, not the connection
    [InlineData("41|40", "40")]                                                      // and can join it again
    [InlineData("40/other,", "44/other,{\"message\":\"Invalid namespace\"}")]
    [InlineData("2", "gone")]                                                        // a ping from the client
    [InlineData("9", "gone")]                                                        // no Engine.IO packet
    [InlineData("49", "closed")]                                                     // no Socket.IO packet
    [InlineData("42[\"join\"", "closed")]                                            // not JSON
    [InlineData("42{\"join\":1}", "closed")]                                         // an event that is not a list
    [InlineData("42[\"disconnect\"]", "closed")]                                     // a reserved event
    [InlineData("40[1]", "closed")]                                                  // a connect that is not an object
    [InlineData("40", "closed")]                                                     // a second join
    [InlineData("44{\"message\":\"no\"}", "closed")]                               // a connect error from the client
    [InlineData("41|42[\"heartbeat\",\"{}\"]", "closed")]                           // an event after leaving
    [InlineData("42/other,[\"heartbeat\",\"{}\"]", "closed")]                       // an event of a namespace never joined
    [InlineData("1", "gone")]                                                        // the client closes
    [InlineData("42[\"heartbeat\",\"{}\"]\u001e9", "gone")]                         // a good packet, then a bad one
    [InlineData("451-[\"join\",{\"_placeholder\":true,\"num\":0}]\u001ebAQID", "reject")] // an attachment, delivered
    [InlineData("451-[\"join\",{\"_placeholder\":true,\"num\":0}]|bAQID", "reject")]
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

    // A poll that overlaps the one that waits ends the session: the waiting one hears the close, the second is refused with no body.
    // One that the client gives up ends it too, and so does a body above the payload limit, refused as too large. A method that
    // polling does not know is a server error, which leaves the session be.
    [NodeFact]
    public void A_misused_poll_is_answered_as_a_reference_server_answers_it()
    {
        using var reference = new NodePeer("battle-server.js");
        foreach (string endpoint in Endpoints(reference))
        {
            string session = Connected(endpoint);
            var waiting = http.GetAsync(session);
            Thread.Sleep(500);
            using (var overlap = http.GetAsync(session).Result)
                Assert.Equal((endpoint, HttpStatusCode.BadRequest, ""), (endpoint, overlap.StatusCode, overlap.Content.ReadAsStringAsync().Result));
            Assert.Equal((endpoint, "1"), (endpoint, waiting.Result.Content.ReadAsStringAsync().Result));
            Assert.Equal((endpoint, "gone"), (endpoint, Poll(session)));

            session = Connected(endpoint);
            Assert.Equal((endpoint, "open"), (endpoint, Poll(session)));
            Thread.Sleep(500);
            Assert.Equal((endpoint, "gone"), (endpoint, Poll(session)));

            session = Connected(endpoint);
            using (var big = http.Send(new HttpRequestMessage(HttpMethod.Post, session)
            {
                Content = new StringContent("4" + new string('x', EngineEndpoint.MaxPayload)),
                Headers = { ConnectionClose = true },
            }))
                Assert.Equal((endpoint, HttpStatusCode.RequestEntityTooLarge), (endpoint, big.StatusCode));
            Assert.Equal((endpoint, "gone"), (endpoint, Poll(session)));

            session = Connected(endpoint);
            using (var put = http.PutAsync(session, new StringContent("40")).Result)
                Assert.Equal((endpoint, HttpStatusCode.InternalServerError), (endpoint, put.StatusCode));
            Post(session, "42[\"join\",7]");
            Assert.Equal((endpoint, "reject"), (endpoint, Poll(session)));
        }
    }

    //  what the client sends once upgraded    the close code that it hears: none given (1005), or too big (1009)
    [NodeTheory]
    [InlineData("2", 1005)]        // a ping from the client
    [InlineData("9", 1005)]        // no Engine.IO packet
    [InlineData(null, 1009)]       // a message above the payload limit
    public void A_bad_message_on_a_websocket_closes_it_with_the_code_of_a_reference_server(string? sent, int expected)
    {
        using var reference = new NodePeer("battle-server.js");
        foreach (string endpoint in Endpoints(reference))
        {
            using var socket = Upgraded(endpoint);
            socket.Send(sent ?? "4" + new string('x', EngineEndpoint.MaxPayload));
            Assert.Equal((endpoint, "closed " + expected), (endpoint, socket.Receive()));
        }
    }

    // Once upgraded, a second socket of the session is closed at once and takes none of its packets; a stray noop goes unanswered.
    [NodeFact]
    public void A_second_websocket_on_an_upgraded_session_is_closed_and_the_first_goes_on()
    {
        using var reference = new NodePeer("battle-server.js");
        foreach (string endpoint in Endpoints(reference))
        {
            using var socket = Upgraded(endpoint);
            using (var second = new RawSocket(endpoint, socket.Sid))
                Assert.Equal((endpoint, "closed 1005"), (endpoint, second.Receive()));

            socket.Send("6");
            socket.Send("42[\"join\",7]");
            Assert.Equal((endpoint, true), (endpoint, socket.Receive().StartsWith("42[\"reject\"", StringComparison.Ordinal)));
        }
    }

    // The client gives its WebSocket up halfway: the session goes on polling, and nothing is logged.
    [NodeFact]
    public void A_websocket_dropped_during_the_upgrade_leaves_the_session_polling()
    {
        using var reference = new NodePeer("battle-server.js");
        foreach (string endpoint in Endpoints(reference))
        {
            string session = Connected(endpoint);
            using (var socket = new RawSocket(endpoint, SidOf(session)))
                socket.Send("2probe");
            Thread.Sleep(200);

            Post(session, "42[\"join\",7]");
            Assert.Equal((endpoint, "reject"), (endpoint, Poll(session)));
        }
        Assert.Empty(errors);
    }

    // The probe comes while no poll waits: the poll that comes next is answered at once all the same, so that the client can pause
    // its polling and switch.
    [NodeFact]
    public void A_poll_that_comes_after_the_probe_is_answered_at_once_and_the_switch_follows()
    {
        using var reference = new NodePeer("battle-server.js");
        foreach (string endpoint in Endpoints(reference))
        {
            string session = Connected(endpoint);
            using var socket = new RawSocket(endpoint, SidOf(session));
            socket.Send("2probe");
            Assert.Equal((endpoint, "3probe"), (endpoint, socket.Receive()));

            Assert.Equal((endpoint, "6"), (endpoint, Get(session)));
            socket.Send("5");
            socket.Send("42[\"join\",7]");
            Assert.Equal((endpoint, true), (endpoint, socket.Receive().StartsWith("42[\"reject\"", StringComparison.Ordinal)));
        }
    }

    // A client that switches without a probe while its poll still waits no longer reads that poll: the poll is answered at once
    // with nothing for the client (the reference closes that transport, the local server sends a noop), and what the server sends
    // after the switch goes over the socket.
    [NodeFact]
    public void A_switch_without_a_probe_answers_the_waiting_poll_at_once_and_sends_the_rest_over_the_socket()
    {
        using var reference = new NodePeer("battle-server.js");
        foreach (string endpoint in Endpoints(reference))
        {
            string session = Connected(endpoint);
            var waiting = http.GetStringAsync(session);
            Thread.Sleep(200);
            using var socket = new RawSocket(endpoint, SidOf(session));
            socket.Send("5");

            Assert.True(waiting.Wait(TimeSpan.FromSeconds(5)), $"{endpoint}: the waiting poll was not answered at the switch");
            Assert.Contains(waiting.Result, new[] { "1", "6" });
            socket.Send("42[\"join\",7]");
            Assert.Equal((endpoint, true), (endpoint, socket.Receive().StartsWith("42[\"reject\"", StringComparison.Ordinal)));
        }
    }

    string Connected(string endpoint) => HandWire.Connected(endpoint, Get, Post);

    static string SidOf(string session) => Uri.UnescapeDataString(session[(session.IndexOf("sid=", StringComparison.Ordinal) + 4)..]);

    // A joined session, upgraded by the probe and the switch.
    RawSocket Upgraded(string endpoint)
    {
        var socket = new RawSocket(endpoint, SidOf(Connected(endpoint)));
        socket.Send("2probe");
        Assert.Equal("3probe", socket.Receive());
        socket.Send("5");
        return socket;
    }

    /// <summary>A WebSocket client that reads the close frame as it came, so that a close without a code is told from a normal one.</summary>
    sealed class RawSocket : IDisposable
    {
        readonly System.Net.Sockets.TcpClient tcp;
        readonly Stream stream;

        public RawSocket(string endpoint, string sid)
        {
            Sid = sid;
            var address = new Uri(endpoint + "?EIO=4&transport=websocket&sid=" + Uri.EscapeDataString(sid));
            tcp = new System.Net.Sockets.TcpClient(address.Host, address.Port) { ReceiveTimeout = 10_000 };
            stream = tcp.GetStream();
            string key = Convert.ToBase64String(Guid.NewGuid().ToByteArray());
            stream.Write(Encoding.ASCII.GetBytes($"GET {address.PathAndQuery} HTTP/1.1\r\nHost: {address.Authority}\r\nUpgrade: websocket\r\n"
                + $"Connection: Upgrade\r\nSec-WebSocket-Key: {key}\r\nSec-WebSocket-Version: 13\r\n\r\n"));
            var head = new StringBuilder();
            while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
                head.Append((char)stream.ReadByte());
            Assert.StartsWith("HTTP/1.1 101", head.ToString());
        }

        public string Sid { get; }

        public void Send(string text)
        {
            byte[] payload = Encoding.UTF8.GetBytes(text), mask = [1, 2, 3, 4];
            using var frame = new MemoryStream();
            frame.WriteByte(0x81);
            if (payload.Length < 126)
                frame.WriteByte((byte)(0x80 | payload.Length));
            else
            {
                frame.WriteByte(0x80 | 127);
                frame.Write(BitConverter.GetBytes((long)payload.Length).Reverse().ToArray());
            }
            frame.Write(mask);
            frame.Write(payload.Select((b, i) => (byte)(b ^ mask[i % 4])).ToArray());
            try
            {
                stream.Write(frame.ToArray());
            }
            catch (IOException)
            {
                // Closed before all of it had gone.
            }
        }

        // The next text message, or "closed CODE" for a close frame (1005 when it carries none), or "dropped".
        public string Receive()
        {
            try
            {
                int first = stream.ReadByte(), second = stream.ReadByte();
                if (first < 0 || second < 0)
                    return "dropped";
                long length = second & 0x7f;
                if (length >= 126)
                    length = ReadNumber(length == 126 ? 2 : 8);
                var payload = new byte[length];
                stream.ReadExactly(payload);
                if ((first & 0x0f) == 8)
                    return "closed " + (payload.Length >= 2 ? (payload[0] << 8) | payload[1] : 1005);
                return Encoding.UTF8.GetString(payload);
            }
            catch (IOException)
            {
                return "dropped";
            }
        }

        long ReadNumber(int bytes)
        {
            long value = 0;
            for (int i = 0; i < bytes; i++)
                value = (value << 8) | (uint)stream.ReadByte();
            return value;
        }

        public void Dispose() => tcp.Dispose();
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
            if (reply.StatusCode == HttpStatusCode.BadRequest && body.Length == 0)
                return "overlapped";
            if (reply.StatusCode == HttpStatusCode.BadRequest && (int)JObject.Parse(body)["code"]! == 1)
                return "gone";
            if (body.Split('\u001e').Contains("1"))
                return "closed";
            if (body.StartsWith("42[\"reject\"", StringComparison.Ordinal))
                return "reject";
            return body.StartsWith("40{", StringComparison.Ordinal) ? "40" : body;
        }
        catch (AggregateException error) when (error.InnerException is TaskCanceledException)
        {
            return "open";
        }
    }
}
