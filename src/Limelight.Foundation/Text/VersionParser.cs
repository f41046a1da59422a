using System.Globalization;

namespace Limelight.Foundation;

/// <summary>Reads dotted version texts. A component that is no number reads as 0.</summary>
public static class VersionParser
{
    public static int[] Parse(string? version) => string.IsNullOrEmpty(version)
        ? []
        : version.ToArray(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out int number) ? number : 0, '.');

    /// <summary>A position past the end gives the last component.</summary>
    public static int ParseAt(string? version, int at) =>
        at >= 0 && Parse(version) is [_, ..] components ? components[Math.Min(at, components.Length - 1)] : 0;

    public static int ParseMajor(string? version) => ParseAt(version, 0);

    public static int ParseMinor(string? version) => ParseAt(version, 1);
}
