using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>
/// A Socket.IO 5 client of the root namespace over one Engine.IO session: it connects, sends and hears events, and disconnects.
/// Other namespaces are refused; a packet that cannot be read, or that is for a namespace that the client has not joined, closes the
/// connection. An event's binary attachments follow it, each in a message of its own, and it is heard once they have all come.
/// </summary>
public sealed class SocketConnection
{
    const char Connect = '0', Disconnect = '1', Event = '2', Ack = '3', ConnectError = '4', BinaryEvent = '5', BinaryAck = '6';

    readonly EngineSession session;
    int isConnected;
    // An event that waits for its attachments, with those that have come.
    (char Type, string Space, JToken? Payload, int Count)? awaited;
    readonly List<byte[]> attachments = [];

    internal SocketConnection(EngineSession session)
    {
        this.session = session;
        session.Received += Take;
        session.ReceivedBinary += TakeAttachment;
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

    // As a Socket.IO 4 server reads a client: a packet that cannot be read closes the whole connection, and so does one for a
    // namespace that the client has not joined, or a second join; a disconnect leaves only the namespace.
    void Take(string packet)
    {
        if (awaited is not null || Decode(packet) is not var (type, space, payload, count))
        {
            session.Shut("parse error");
            return;
        }
        if (count > 0)
        {
            awaited = (type, space, payload, count);
            return;
        }
        Dispatch(type, space, payload);
    }

    void TakeAttachment(byte[] bytes)
    {
        if (awaited is not var (type, space, payload, count))
        {
            session.Shut("parse error");
            return;
        }
        attachments.Add(bytes);
        if (attachments.Count < count)
            return;
        var filled = Fill(payload, attachments);
        awaited = null;
        attachments.Clear();
        if (filled is null)
            session.Shut("parse error");
        else
            Dispatch(type == BinaryEvent ? Event : type, space, filled);
    }

    // The payload with each placeholder {"_placeholder":true,"num":N} replaced by the Nth attachment; null when one names none.
    static JToken? Fill(JToken? payload, List<byte[]> parts)
    {
        if (payload is JObject { Count: 2 } holder && holder["_placeholder"] is JValue { Type: JTokenType.Boolean } mark && (bool)mark
            && holder["num"] is JValue { Type: JTokenType.Integer } number)
        {
            long at = (long)number;
            return at >= 0 && at < parts.Count ? new JValue(parts[(int)at]) : null;
        }
        if (payload is JContainer container)
        {
            var copy = (JContainer)container.DeepClone();
            foreach (var child in copy.Children().ToList())
            {
                var value = child is JProperty property ? property.Value : child;
                if (value is not JContainer)
                    continue;
                if (Fill(value, parts) is not { } filled)
                    return null;
                value.Replace(filled);
            }
            return copy;
        }
        return payload;
    }

    void Dispatch(char type, string space, JToken? payload)
    {
        switch (type)
        {
            case Connect when space != "/":
                session.Send($$"""{{ConnectError}}{{space}},{"message":"Invalid namespace"}""");
                break;
            case Connect:
                if (Interlocked.Exchange(ref isConnected, 1) == 1)
                {
                    session.Shut("parse error");
                    break;
                }
                session.Send($$"""{{Connect}}{"sid":"{{Id}}"}""");
                Connected?.Invoke(this);
                break;
            case Disconnect:
                if (space == "/" && Interlocked.Exchange(ref isConnected, 0) == 1)
                    Disconnected?.Invoke("client namespace disconnect");
                break;
            case Event when space == "/" && IsConnected && payload is JArray { Count: > 0 } arguments && arguments[0] is JValue { Type: JTokenType.String } name:
                Heard?.Invoke(this, (string)name!, arguments.Count > 1 ? arguments[1] : null);
                break;
            case Event or Ack or BinaryAck when space == "/" && IsConnected:
                break;
            default:
                session.Shut("parse error");
                break;
        }
    }

    // More attachments than a payload's limit can carry are no packet.
    const int MaxAttachments = 1000;

    static readonly string[] Reserved = ["connect", "connect_error", "disconnect", "disconnecting", "newListener", "removeListener"];

    /// <summary>
    /// "2/space,13[...]": the type, a namespace other than the root one, an acknowledgement id, then the payload; null for a packet
    /// that a Socket.IO 4 server would not take: an unknown type, a payload that is not JSON or not of its type's shape.
    /// </summary>
    static (char Type, string Space, JToken? Payload, int Attachments)? Decode(string packet)
    {
        if (packet.Length == 0 || packet[0] is < Connect or > BinaryAck)
            return null;
        char type = packet[0];
        int at = 1, count = 0;
        if (type is BinaryEvent or BinaryAck)
        {
            int dash = packet.IndexOf('-', at);
            if (dash < 0 || !int.TryParse(packet.AsSpan(at, dash - at), out count) || count is < 0 or > MaxAttachments)
                return null;
            at = dash + 1;
        }
        string space = "/";
        if (at < packet.Length && packet[at] == '/')
        {
            int comma = packet.IndexOf(',', at);
            space = comma < 0 ? packet[at..] : packet[at..comma];
            at = comma < 0 ? packet.Length : comma + 1;
        }
        while (at < packet.Length && char.IsAsciiDigit(packet[at]))
            at++;
        JToken? payload = null;
        if (at < packet.Length)
        {
            try
            {
                payload = SocketPayload.Parse(packet[at..]);
            }
            catch (JsonReaderException)
            {
                return null;
            }
        }
        bool isValid = type switch
        {
            Connect => payload is null or JObject,
            Disconnect => payload is null,
            ConnectError => payload is JObject or JValue { Type: JTokenType.String },
            Event or BinaryEvent => payload is JArray { Count: > 0 } array
                && (array[0].Type is JTokenType.Integer || (array[0] is JValue { Type: JTokenType.String } name && !Reserved.Contains((string)name!))),
            _ => payload is JArray,
        };
        return isValid ? (type, space, payload, count) : null;
    }
}
