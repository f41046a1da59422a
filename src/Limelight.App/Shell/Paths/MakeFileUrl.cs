using System.Diagnostics.CodeAnalysis;

namespace Limelight.Shell;

/// <summary>Turns local paths into the "file://" addresses by which sounds, charts and videos are opened. Nothing is escaped.</summary>
public static class MakeFileUrl
{
    public const int FILE_URI_START = 7;
    public const int APK_URI_START = 4;

    const string FileScheme = "file://";
    const int LongestScheme = 9;

    public static bool IsFileUri([NotNullWhen(true)] string? text) =>
        text?.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase) == true;

    public static bool IsApkUri(string? text) => text?.StartsWith("jar:", StringComparison.OrdinalIgnoreCase) == true;

    public static bool IsUrl(string? text) => IsExistScheme(text, out _);

    /// <param name="next">Where the text goes on after the scheme.</param>
    public static bool IsExistScheme(string? text, out int next)
    {
        next = IsApkUri(text) ? APK_URI_START : text.AsSpan().IndexOf("://") is >= 0 and <= LongestScheme and var at ? at + 3 : 0;
        return next > 0;
    }

    /// <summary>Finds a drive such as "C:/" near the start of a path.</summary>
    public static bool IsExistWindowsDriver(string? text, out int driverNameIdx, out int next)
    {
        var path = text.AsSpan();
        var colon = path.IndexOf(":/");
        var found = colon is >= 1 and <= LongestScheme && path[(colon + 2)..] is [not '/', ..];
        (driverNameIdx, next) = found ? (path[..colon].LastIndexOf('/') + 1, colon + 2) : (0, 0);
        return found;
    }

    /// <summary>The address of a path. An address with another scheme comes back as it is.</summary>
    /// <param name="isRootSlash">Makes sure of a third slash after the scheme.</param>
    public static string Rebuild(string? text, bool isRootSlash = true)
    {
        text ??= "";
        if (IsUrl(text) && !IsFileUri(text))
            return text;

        var url = IsFileUri(text)
            ? text : FileScheme + text[(isRootSlash && IsExistWindowsDriver(text, out var drive, out _) ? drive : 0)..];
        return isRootSlash && url.AsSpan(FILE_URI_START) is not ['/', ..] ? url.Insert(FILE_URI_START, "/") : url;
    }

    public static string RebuildForWin32_fopen(string? text) => Rebuild(text, isRootSlash: false);

    /// <summary>The way back from <see cref="Rebuild"/>. A plain path stays as it is.</summary>
    public static string ToPath(string text)
    {
        var path = IsFileUri(text) ? text[FILE_URI_START..] : text;
        return path is ['/', _, ':', ..] && OperatingSystem.IsWindows() ? path[1..] : path;
    }
}
