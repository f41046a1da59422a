using System.Globalization;

namespace Limelight.Features.Battle;

/// <summary>
/// Reads the members of a received battle payload. A member that is missing, null or of the wrong kind is a diagnostic, never a
/// throw, so that a peer's malformed message ends in a reject rather than in a broken handler.
/// </summary>
static class PVPPayload
{
    public const string InvalidKey = "is invalid key";
    public const string NullValue = "is null";
    public const string InvalidValue = "is invalid value";

    /// <summary>The typed reader: the member converted to <typeparamref name="T"/>; an empty <paramref name="log"/> means success.</summary>
    public static T? Read<T>(IReadOnlyDictionary<string, object?> json, string key, out string log)
    {
        try
        {
            return json.Parse<T>(key, out log);
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            log = InvalidValue;
            return default;
        }
    }

    /// <summary>A member read by parsing its text as a decimal integer.</summary>
    public static bool TryReadInt(IReadOnlyDictionary<string, object?> json, string key, out int value)
    {
        value = 0;
        return json.TryGetValue(key, out object? member) && member is not (bool or null)
            && int.TryParse(Text(member), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>A member read by parsing its text as a decimal 64-bit integer.</summary>
    public static bool TryReadLong(IReadOnlyDictionary<string, object?> json, string key, out long value)
    {
        value = 0;
        return json.TryGetValue(key, out object? member) && member is not (bool or null)
            && long.TryParse(Text(member), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>A member read by parsing its text as a boolean.</summary>
    public static bool TryReadBool(IReadOnlyDictionary<string, object?> json, string key, out bool value)
    {
        value = false;
        return json.TryGetValue(key, out object? member) && bool.TryParse(Text(member), out value);
    }

    /// <summary>A list member whose elements are all objects.</summary>
    public static List<Dictionary<string, object?>>? ReadObjects(IReadOnlyDictionary<string, object?> json, string key, out string log)
    {
        if (!json.TryGetValue(key, out object? member))
        {
            log = InvalidKey;
            return null;
        }
        if (member is not List<object?> list)
        {
            log = member is null ? NullValue : InvalidValue;
            return null;
        }
        var objects = new List<Dictionary<string, object?>>(list.Count);
        foreach (object? element in list)
        {
            if (element is not Dictionary<string, object?> entry)
            {
                log = InvalidValue;
                return null;
            }
            objects.Add(entry);
        }
        log = "";
        return objects;
    }

    static string? Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
