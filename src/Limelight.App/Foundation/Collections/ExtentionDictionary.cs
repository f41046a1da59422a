namespace Limelight.Foundation;

/// <summary>Tests on dictionaries of header texts.</summary>
public static class ExtentionDictionary
{
    public static bool HasGZIPHeader(this IReadOnlyDictionary<string, string> dict) =>
        dict.TryGetValue("CONTENT-TYPE", out string? type) && type == "application/x-gzip";
}
