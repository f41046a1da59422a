/*
 * Turns script text into keyword and value pairs in their original order, leaving out lines
 * without an equals sign.
 */
namespace Limelight.Foundation;

/// <summary>Reads lines of "keyword=value", without trimming.</summary>
public static class SimpleScriptParser
{
    public readonly record struct Data(string? keyword, string? value);

    public static bool TryParseLine(string line, out Data data)
    {
        // Only the first "=" splits: "a=b=c" gives "a" and "b=c". Without one the default remains,
        // whose null keyword signals failure.
        data = line.Split('=', 2) is [var keyword, var value] ? new(keyword, value) : default;
        return data.keyword is not null;
    }

    public static List<Data> Parse(IEnumerable<string> lines)
    {
        List<Data> parsed = [];
        foreach (string line in lines)
        {
            if (TryParseLine(line, out var data)) parsed.Add(data);
        }
        return parsed;
    }

    public static List<Data> Parse(string script) => Parse(script.Split('\n', StringSplitOptions.RemoveEmptyEntries));
}
