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
            return JToken.Parse((string)text!) as JObject;
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }

    public static JObject Reject(int code, string eventName, bool disconnect = true) =>
        new() { ["code"] = code, ["event"] = eventName, ["disconnect"] = disconnect };

    public static long? Long(JObject? json, string key) => json?[key] is JValue { Type: JTokenType.Integer } value ? (long)value : null;

    public static int? Int(JObject? json, string key) => Long(json, key) is { } value and >= int.MinValue and <= int.MaxValue ? (int)value : null;

    public static double? Number(JObject? json, string key) =>
        json?[key] is JValue { Type: JTokenType.Integer or JTokenType.Float } value ? (double)value : null;
}
