using Newtonsoft.Json;

namespace Limelight.Features.Cards;

/// <summary>Reads the JSON texts that table rows and settings carry. A malformed one is logged and counts as absent.</summary>
static class JsonCell
{
    public static List<T> ReadList<T>(string? text) => Read<List<T>>(text) ?? [];

    public static T? Read<T>(string? text)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? default : WireJson.Read<T>(text);
        }
        catch (JsonException error)
        {
            Log.Warning($"Cannot read {text}: {error.Message}");
            return default;
        }
    }
}
