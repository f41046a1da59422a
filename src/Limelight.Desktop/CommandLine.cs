/*
 * Each taking method searches the arguments still left, removes what it matched and returns it, so
 * RefuseRest, called last, finds only what nobody asked for. An option given twice is taken once,
 * and its second copy is then refused.
 */
using System.Globalization;

namespace Limelight.Desktop;

/// <summary>Arguments that are taken one by one; whatever nobody takes is a mistake. Take the options before the operands.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    const int LargestSide = 16384;

    readonly List<string> left = [.. arguments];

    public bool Flag(string name) => left.Remove(name);

    public string? Text(string name)
    {
        var index = left.IndexOf(name);
        if (index < 0)
            return null;
        // An empty value or one that starts with two dashes is refused, so "--data-dir --verbose"
        // fails instead of naming a folder after the flag. A single dash passes, as in -5.
        if (left.ElementAtOrDefault(index + 1) is not { Length: > 0 } value || value.StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{name} needs a value.");
        left.RemoveRange(index, 2);
        return value;
    }

    public int? Number(string name) => Text(name) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw new UsageException($"{name} needs a whole number."),
    };

    /// <summary>
    /// "1920x1080" gives two valid sides; "1920", "1x2x3" and "0x600" do not, and throw.
    /// </summary>
    public (int Width, int Height)? Size(string name) => Text(name)?.Split('x') switch
    {
        null => null,
        [var width, var height] when Side(width) is { } w && Side(height) is { } h => (w, h),
        _ => throw new UsageException($"{name} needs a size such as 1920x1080."),
    };

    public string Operand(string meaning)
    {
        // An option's value has no leading dash either, so one not yet taken would pass for the
        // operand.
        var value = left.Find(argument => !argument.StartsWith('-')) ?? throw new UsageException($"{meaning} is missing.");
        left.Remove(value);
        return value;
    }

    public void RefuseRest()
    {
        if (left.Count > 0)
            throw new UsageException($"Unknown option: {left[0]}");
    }

    static int? Side(string text) => int.TryParse(text, out var side) && side is > 0 and <= LargestSide ? side : null;
}
