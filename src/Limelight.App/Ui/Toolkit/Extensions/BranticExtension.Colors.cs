/*
 * Unpacks colour codes, given as hexadecimal text or as a number, into Color32.
 */
using System.Globalization;

namespace Limelight.Ui.Toolkit;

public static partial class BranticExtension
{
    /// <summary>From RRGGBBAA. A shorter text is read right-aligned.</summary>
    public static Color32 ToColor32(string hexString) =>
        ToColor32(uint.Parse(hexString, NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    /// <summary>
    /// Each cast keeps the lowest eight bits: 0xFF8000C0 gives 255, 128, 0, 192.
    /// </summary>
    public static Color32 ToColor32(uint colorCode) =>
        new((byte)(colorCode >> 24), (byte)(colorCode >> 16), (byte)(colorCode >> 8), (byte)colorCode);
}
