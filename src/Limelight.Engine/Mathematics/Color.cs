/*
 * Holds a colour as four floats, with parsing from hex text, blending and arithmetic by channel.
 * The operators do not clamp, so results may leave 0 to 1; the conversion to Color32 clamps them.
 */
namespace Limelight.Engine;

/// <summary>A colour with straight (not premultiplied) alpha and channels from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA"; the "#" is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Callers get White when parsing fails.
        color = White;
        text = text.Trim().TrimStart('#');
        if (text.Length is not (3 or 6 or 8) || !uint.TryParse(text, System.Globalization.NumberStyles.HexNumber, null, out var value))
            return false;
        // The length picks the form, as the value alone cannot tell "000" from "000000". A single
        // digit is divided by 15, which equals doubling it: 8 / 15 is 0x88 / 255. With eight
        // digits alpha is the lowest byte, so the shift by 8 leaves RRGGBB.
        color = text.Length switch
        {
            3 => new Color((value >> 8) / 15f, (value >> 4 & 0xF) / 15f, (value & 0xF) / 15f),
            6 => Rgb(value),
            _ => Rgb(value >> 8, (value & 0xFF) / 255f),
        };
        return true;
    }

    /// <summary>
    /// Alpha is blended too, and to - from may be negative on the way.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * MathX.Clamp01(t);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Scales alpha along with the colour; WithAlpha changes alpha alone.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
}
