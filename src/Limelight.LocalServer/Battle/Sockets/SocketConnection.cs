using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>
/// A Socket.IO 5 client of the root namespace over one Engine.IO session: it connects, sends and hears events, and disconnects.
/// Other namespaces are refused; packets that cannot be read are dropped.
/// </summary>
public sealed class SocketConnection
{
    const char Connect = '0', Disconnect = '1', Event = '2', ConnectError = '4';

    readonly EngineSession session;
    int isConnected;

    internal SocketConnection(EngineSession session)
    {
        this.session = session;
        session.Received += Take;
        session.Closed += reason =>
        {
            if (Interlocked.Exchange(ref isConnected, 0) == 1)
                Disconnected?.Invoke(reason);
        };
    }

    public string Id => session.Id;

    /// <summary>The client joined the root namespace.</summary>
    public event Action<SocketConnection>? Connected;

    /// <summary>An event with its first argument, or null when it had none.</summary>
    public event Action<SocketConnection, string, JToken?>? Heard;

    /// <summary>Raised once, when the client or its transport went away, or the server let it go.</summary>
    public event Action<string>? Disconnected;

    public bool IsConnected => Volatile.Read(ref isConnected) == 1;

    public void Emit(string eventName, object? argument) =>
        session.Send(Event + JsonConvert.SerializeObject(new[] { eventName, argument }, Formatting.None));

    /// <summary>Lets the client go: it hears that the server disconnected it.</summary>
    public void Close()
    {
        session.Send(Disconnect.ToString());
        session.Shut("server disconnect");
    }

    /// <summary>Drops the client with no word, as a lost network would.</summary>
    public void Cut() => session.Cut();

    void Take(string packet)
    {
        if (packet.Length == 0)
            return;
        string? space = Namespace(packet, out int rest);
        switch (packet[0])
        {
            case Connect when space is not (null or "/"):
                session.Send($$"""{{ConnectError}}{{space}},{"message":"Invalid namespace"}""");
                break;
            case Connect:
                if (Interlocked.Exchange(ref isConnected, 1) == 0)
                {
                    session.Send($$"""{{Connect}}{"sid":"{{Id}}"}""");
                    Connected?.Invoke(this);
                }
                break;
            case Disconnect:
                session.Shut("client namespace disconnect");
                break;
            case Event when IsConnected && Arguments(packet, rest) is [JValue { Type: JTokenType.String } name, .. var arguments]:
                Heard?.Invoke(this, (string)name!, arguments.FirstOrDefault());
                break;
        }
    }

    // "2/space,13[...]": a namespace other than the root one, then an acknowledgement id, then the arguments.
    static string? Namespace(string packet, out int rest)
    {
        rest = 1;
        if (packet.Length < 2 || packet[1] != '/')
            return null;
        int comma = packet.IndexOf(',', 1);
        rest = comma < 0 ? packet.Length : comma + 1;
        return comma < 0 ? packet[1..] : packet[1..comma];
    }

    static JToken[]? Arguments(string packet, int start)
    {
        while (start < packet.Length && char.IsAsciiDigit(packet[start]))
            start++;
        try
        {
            return JToken.Parse(packet[start..]) is JArray array ? [.. array] : null;
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }
}
