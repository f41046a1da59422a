using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Records;

/// <summary>
/// The JSON rules of table rows and server records. Every public field and read-write property is one key; keys match by exact
/// spelling first and ignoring case second; unknown keys are skipped; enumerations travel as integers; texts are never read as dates.
/// </summary>
public static class WireJson
{
    /// <summary>The shared serializer, for token conversions. Safe on any thread as long as nobody changes its settings.</summary>
    public static JsonSerializer Serializer { get; } = JsonSerializer.Create(new JsonSerializerSettings
    {
        ContractResolver = new RecordContractResolver(),
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    });

    /// <summary>Reads a whole text. An empty text or "null" gives null; a malformed one throws a <see cref="JsonException"/>.</summary>
    public static T? Read<T>(string json) => (T?)Read(json, typeof(T));

    public static object? Read(string json, Type type)
    {
        using var reader = new JsonTextReader(new StringReader(json));
        var value = Serializer.Deserialize(reader, type);

        // The reader throws on anything but comments after the value.
        while (reader.Read())
        {
        }
        return value;
    }

    /// <summary>Converts an already parsed token; an absent or null token gives the default.</summary>
    public static T? Read<T>(JToken? token) => token is null or { Type: JTokenType.Null } ? default : token.ToObject<T>(Serializer);

    public static string Write(object? value, bool indented = false)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text) { Formatting = indented ? Formatting.Indented : Formatting.None };
        Serializer.Serialize(writer, value);
        return text.ToString();
    }
}
