/*
 * Fills a record from a JSON object by walking its keys one by one, so that competing spellings
 * and wrong JSON types are caught before a value is converted. The constructor turns a contract
 * into lookup tables that later reads only consult. ReadJson matches each key and stores what
 * ReadValue returns; ReadValue checks the token and passes lists of simple values to ReadList,
 * which checks their elements. Each step must leave the reader on the last token of its value,
 * because the next Advance expects a key or the object's end.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Limelight.Records;

/// <summary>
/// Reads one record type. The library alone would let the last of two spellings of a key win and would convert a value of one JSON
/// type into another (a text into a number, a number into a flag or a text, a fraction into an integer, a member's name into an
/// enumeration); here the exact spelling wins and a value of the wrong JSON type fails the read, in a field and in a list alike.
/// </summary>
sealed class RecordReader : JsonConverter
{
    /// <summary>
    /// Bounds the stack block of one ReadJson call, since a nested record takes its own while the
    /// outer one is still being read. At one byte a flag, that is at most 512 bytes.
    /// </summary>
    const int MaxKeysOnStack = 512;

    readonly Func<object> create;
    /// <summary>
    /// Position i means the same property here, in wireTypes and in elementWireTypes, and both
    /// dictionaries map a key to that i.
    /// </summary>
    readonly JsonProperty[] properties;
    readonly Dictionary<string, int> exactKeys = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> looseKeys = new(StringComparer.OrdinalIgnoreCase);
    readonly WireType[] wireTypes;
    readonly WireType[] elementWireTypes;

    public RecordReader(JsonObjectContract contract)
    {
        create = contract.DefaultCreator!;
        properties = [.. contract.Properties.Where(property => !property.Ignored)];
        wireTypes = [.. properties.Select(property => WireTypeOf(property.PropertyType!))];
        elementWireTypes = [.. properties.Select(property => ElementTypeOf(property.PropertyType!) is { } element
            ? WireTypeOf(element) : WireType.Any)];
        for (var i = 0; i < properties.Length; i++)
        {
            exactKeys[properties[i].PropertyName!] = i;
            // The first property keeps a name that differs only by case: with Id and then ID, the
            // key "id" goes to Id, while "ID" still finds its own property through exactKeys.
            looseKeys.TryAdd(properties[i].PropertyName!, i);
        }
    }

    public override bool CanWrite => false;

    /// <summary>
    /// Accepts whatever type it is asked about, so it must be attached to the one contract it was
    /// built from; in a serializer's general converter list it would capture other types too.
    /// </summary>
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
            // For a property "code", both {"Code":1,"code":2} and {"code":2,"Code":1} give 2: an
            // exact key overwrites, and a loose key after an exact one is skipped. Between two
            // equally good spellings the later wins.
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
        // A converter set on the property comes before the null and type checks, so it must handle
        // both itself.
        if (properties[i].Converter is { CanRead: true } converter)
            return converter.ReadJson(reader, type, null, serializer);

        // Null has to leave before Fits, which would refuse it even for a nullable number.
        if (reader.TokenType == JsonToken.Null)
            return serializer.Deserialize(reader, type);
        if (!Fits(reader.TokenType, wireTypes[i]))
            throw Unexpected(reader, type);
        if (elementWireTypes[i] is not WireType.Any and var elements && reader.TokenType == JsonToken.StartArray)
            return ReadList(reader, type, elements, serializer);
        return reader.TokenType == JsonToken.String && type == typeof(string) ? reader.Value : serializer.Deserialize(reader, type);
    }

    static object? ReadList(JsonReader reader, Type type, WireType elements, JsonSerializer serializer)
    {
        // The loaded array is the root of its own paths, so the outer path is put in front:
        // "scores" and "[1]" give "scores[1]".
        var path = reader.Path;
        var list = JArray.Load(reader);
        foreach (var element in list)
        {
            if (element.Type != JTokenType.Null && !Fits(TokenOf(element.Type), elements))
                throw new JsonSerializationException(
                    $"Unexpected {element.Type} where {ElementTypeOf(type)!.Name} is expected. Path '{path}{element.Path}'.");
        }
        return list.ToObject(type, serializer);
    }

    static JsonToken Advance(JsonReader reader)
    {
        do
        {
            // A text that ends inside a record throws here instead of yielding a half-filled
            // record.
            if (!reader.Read())
                throw new JsonReaderException($"Unexpected end of a record. Path '{reader.Path}'.");
        }
        while (reader.TokenType == JsonToken.Comment);
        return reader.TokenType;
    }

    /// <summary>The JSON type that a field's values must have: a number for a number, a flag for a flag, a text for a text.</summary>
    enum WireType
    {
        Any,
        Integer,
        Number,
        Flag,
        Text,
    }

    static WireType WireTypeOf(Type type)
    {
        // Without unwrapping, int? would have the type code Object, become Any and escape the
        // check.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
            return WireType.Integer;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => WireType.Flag,
            TypeCode.Single or TypeCode.Double or TypeCode.Decimal => WireType.Number,
            TypeCode.SByte or TypeCode.Byte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64
                or TypeCode.UInt64 => WireType.Integer,
            TypeCode.String => WireType.Text,
            _ => WireType.Any,
        };
    }

    /// <summary>The element type of an array or a list field; null for any other field.</summary>
    static Type? ElementTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>
    /// The number 1 fits a double, but 1.0 does not fit an int. Range is not tested: 70000 passes
    /// for a short and is left to the serializer's conversion.
    /// </summary>
    static bool Fits(JsonToken token, WireType wire) => wire switch
    {
        WireType.Integer => token == JsonToken.Integer,
        WireType.Number => token is JsonToken.Integer or JsonToken.Float,
        WireType.Flag => token == JsonToken.Boolean,
        WireType.Text => token == JsonToken.String,
        _ => true,
    };

    /// <summary>
    /// Lets Fits judge loaded elements too. The fallback is a token that no typed field accepts, so
    /// a nested array in a list of integers fails.
    /// </summary>
    static JsonToken TokenOf(JTokenType type) => type switch
    {
        JTokenType.Integer => JsonToken.Integer,
        JTokenType.Float => JsonToken.Float,
        JTokenType.Boolean => JsonToken.Boolean,
        JTokenType.String => JsonToken.String,
        _ => JsonToken.StartObject,
    };

    static JsonSerializationException Unexpected(JsonReader reader, Type type) =>
        new($"Unexpected {reader.TokenType} where {(Nullable.GetUnderlyingType(type) ?? type).Name} is expected. Path '{reader.Path}'.");
}
