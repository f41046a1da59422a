using System.Buffers;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>What the battle sockets send and take: every emit of the game carries one JSON text, never a nested object.</summary>
static class SocketPayload
{
    /// <summary>The object that the argument's text holds; null for anything else.</summary>
    public static JObject? Read(JToken? argument)
    {
        if (argument is not JValue { Type: JTokenType.String } text)
            return null;
        try
        {
            return Parse((string)text!) as JObject;
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }

    /// <summary>
    /// The JSON text as <see cref="JToken.Parse(string)"/> reads it, text after the value included, with the reader's buffers lent:
    /// a crowd's every packet is read twice, the packet and then the text that its event carries.
    /// </summary>
    public static JToken Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { ArrayPool = LentChars.Instance };
        var token = JToken.ReadFrom(reader);
        while (reader.Read())
        {
            // Anything after the value but a comment is refused by the reader itself.
        }
        return token;
    }

    public static JObject Reject(int code, string eventName, bool disconnect = true) =>
        new() { ["code"] = code, ["event"] = eventName, ["disconnect"] = disconnect };

    public static long? Long(JObject? json, string key) => json?[key] is JValue { Type: JTokenType.Integer } value ? (long)value : null;

    public static int? Int(JObject? json, string key) => Long(json, key) is { } value and >= int.MinValue and <= int.MaxValue ? (int)value : null;

    public static double? Number(JObject? json, string key) =>
        json?[key] is JValue { Type: JTokenType.Integer or JTokenType.Float } value ? (double)value : null;

    sealed class LentChars : IArrayPool<char>
    {
        public static readonly LentChars Instance = new();

        public char[] Rent(int minimumLength) => ArrayPool<char>.Shared.Rent(minimumLength);

        public void Return(char[]? array)
        {
            if (array is not null)
                ArrayPool<char>.Shared.Return(array);
        }
    }
}
