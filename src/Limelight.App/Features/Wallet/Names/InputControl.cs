using System.Globalization;
using System.Text;

namespace Limelight.Features.Wallet;

/// <summary>The ranges of characters that a player may type, and the filter that keeps a typed text to them.</summary>
public static class InputControl
{
    public const string CLASSNAME = "InputControl";

    public static bool IsOpened { get; private set; }
    public static Dictionary<short, Data>? Map { get; private set; }

    /// <summary>A range text that is not hexadecimal stops the map at that row; the content open logs it.</summary>
    public static void Open()
    {
        Close();
        IsOpened = true;
        Map = new Dictionary<short, Data>(Storage<short, InputCharRangeData>.Count);
        foreach (var (code, row) in Storage<short, InputCharRangeData>.KeyValues)
            Map.Add(code, new Data(row));
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        Map = null;
    }

    /// <summary>Both ends of a range count. Without ranges nothing may be typed; before the ranges are loaded, anything may.</summary>
    public static bool IsVaild(int charNum) => Map?.Values.Any(range => range.Min <= charNum && charNum <= range.Max) ?? true;

    /// <summary>Keeps the UTF-16 units that some range accepts, so half of a surrogate pair can go alone.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(text))]
    public static string? Filtering(string? text)
    {
        if (string.IsNullOrEmpty(text) || Map is null)
            return text;
        var kept = new StringBuilder(text.Length);
        foreach (char unit in text)
            if (IsVaild(unit))
                kept.Append(unit);
        return kept.ToString();
    }

    public sealed class Data(InputCharRangeData row)
    {
        public readonly InputCharRangeData model = row;

        public short Code => model.code;
        public int Min { get; } = int.Parse(row.min ?? "", NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        public int Max { get; } = int.Parse(row.max ?? "", NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}
