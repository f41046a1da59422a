/*
 * Lets a caller read a download path without a null check: an absent path gives null or false, and
 * its type falls back to TYPE.Bytes, so the values can be handed straight on to a load.
 */
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>Reads a download path that may be absent.</summary>
public static class WWWFile_DownloadPathExternalInterface
{
    public static TYPE Type(this DownloadPath? path) => path?.Type ?? TYPE.Bytes;
    public static string? Url(this DownloadPath? path) => path?.Url;
    public static string? FilePath(this DownloadPath? path) => path?.FilePath;
    public static string? Version(this DownloadPath? path) => path?.Version;
    public static Location[]? Locations(this DownloadPath? path) => path?.Locations;
    public static bool IsBuiltIn(this DownloadPath? path) => path is { IsBuiltIn: true };
    public static bool Shared(this DownloadPath? path) => path is { Shared: true };
    public static bool IsLinked(this DownloadPath? path) => path is { IsLinked: true };
}
