using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Limelight.Records;

/// <summary>
/// Reads one record type. The library alone would let the last of two spellings of a key win and would take a text for a number;
/// here the exact spelling wins and such a value fails the read.
/// </summary>
sealed class RecordReader : JsonConverter
{
    const int MaxKeysOnStack = 512;

    readonly Func<object> create;
    readonly JsonProperty[] properties;
    readonly Dictionary<string, int> exactKeys = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> looseKeys = new(StringComparer.OrdinalIgnoreCase);
    readonly bool[] refusesText;

    public RecordReader(JsonObjectContract contract)
    {
        create = contract.DefaultCreator!;
        properties = [.. contract.Properties.Where(property => !property.Ignored)];
        refusesText = [.. properties.Select(property => IsNumberOrFlag(property.PropertyType!))];
        for (var i = 0; i < properties.Length; i++)
        {
            exactKeys[properties[i].PropertyName!] = i;
            looseKeys.TryAdd(properties[i].PropertyName!, i);
        }
    }

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => true;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.StartObject)
            throw Unexpected(reader, objectType);

        var record = create();
        var filledExactly = properties.Length <= MaxKeysOnStack ? stackalloc bool[properties.Length] : new bool[properties.Length];
        while (Advance(reader) != JsonToken.EndObject)
        {
            var key = (string)reader.Value!;
            Advance(reader);
            var isExact = exactKeys.TryGetValue(key, out var i);
            if (isExact || (looseKeys.TryGetValue(key, out i) && !filledExactly[i]))
            {
                filledExactly[i] = isExact;
                properties[i].ValueProvider!.SetValue(record, ReadValue(reader, i, serializer));
            }
            else
            {
                reader.Skip();
            }
        }
        return record;
    }

    object? ReadValue(JsonReader reader, int i, JsonSerializer serializer)
    {
        var type = properties[i].PropertyType!;
        if (properties[i].Converter is { CanRead: true } converter)
            return converter.ReadJson(reader, type, null, serializer);

        return reader.TokenType switch
        {
            JsonToken.String when refusesText[i] => throw Unexpected(reader, type),
            JsonToken.String when type == typeof(string) => reader.Value,
            _ => serializer.Deserialize(reader, type),
        };
    }

    static JsonToken Advance(JsonReader reader)
    {
        do
        {
            if (!reader.Read())
                throw new JsonReaderException($"Unexpected end of a record. Path '{reader.Path}'.");
        }
        while (reader.TokenType == JsonToken.Comment);
        return reader.TokenType;
    }

    static bool IsNumberOrFlag(Type type) => (Nullable.GetUnderlyingType(type) ?? type).IsPrimitive;

    static JsonSerializationException Unexpected(JsonReader reader, Type type) =>
        new($"Unexpected {reader.TokenType} where {(Nullable.GetUnderlyingType(type) ?? type).Name} is expected. Path '{reader.Path}'.");
}
