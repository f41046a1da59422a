using System.Text.RegularExpressions;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>Where everything downloaded is kept, and the pairing of a media address with the local file that caches it.</summary>
public static partial class AssetPathControl
{
    const string ImageExtension = ".i.bytes";

    /// <summary>Stands in for a missing address. Nothing listens on port 1, so its download fails at once.</summary>
    const string PlaceholderUrl = "http://127.0.0.1:1/unknwon/data";

    public static bool IsOpened { get; private set; }

    public static void Open() => IsOpened = true;
    public static void Close() => IsOpened = false;

    /// <summary>The address's query is the version. Without a file name the file is fetched but never cached.</summary>
    public static DownloadPath ToPath(TYPE type, string? url, string folder, string? filename, string? suffix, string ext)
    {
        if (string.IsNullOrEmpty(url))
            url = PlaceholderUrl + ext;
        return string.IsNullOrEmpty(filename)
            ? new DownloadPath(type, url)
            : new DownloadPath(type, url, folder + filename + suffix + ext, UriQuery.ExtractQueryText(url));
    }

    public static DownloadPath ToImagePath(string? url, string folder, string? filename, string? suffix = null) =>
        ToPath(TYPE.Texture, url, folder, filename, suffix, ImageExtension);

    public static DownloadPath ToVideoPath(string? url, string folder, string? filename, string? suffix = null) =>
        ToPath(TYPE.Bytes, url, folder, filename, suffix, "v.mp4");

    public static DownloadPath ToObscuredVideoPath(string? url, string folder, string? filename, string? suffix = null) =>
        ToPath(TYPE.Video, url, folder, filename, suffix, ".v.bytes");

    public static DownloadPath ToObscuredImagePath(string? url, string folder, string? filename, string? suffix = null) =>
        ToImagePath(url, folder, filename, suffix);

    public static DownloadPath ToSoundPath(string? url, string folder, string? filename, string? suffix = null) =>
        ToPath(TYPE.Bytes, url, folder, filename, suffix, ".a.bytes");

    public static DownloadPath ToBinaryPath(string? url, string folder, string? filename, string? suffix = null) =>
        ToPath(TYPE.Bytes, url, folder, filename, suffix, ".b.bytes");

    public static DownloadPath ToSeqPath(string? url, string folder, string? filename, string? suffix = null) =>
        ToPath(TYPE.Bytes, url, folder, filename, suffix, ".seq");

    public static DownloadPath ToBundlePath(string? url, string folder, string? filename, string? suffix = null) =>
        ToPath(TYPE.Bytes, url, folder, filename, suffix, ".bytes");

    public static DownloadPath ToLocaleImagePath(string? url, string localeCode, string folder, string? filename, string? suffix = null) =>
        ToImagePath(ConvertImageURL(url, localeCode), folder, filename, suffix);

    /// <summary>The address of a picture's variant: <c>banner.png?v=3</c> becomes <c>banner_ko.png?v=3</c>.</summary>
    public static string ConvertImageURL(string? imageURL, string suffix) =>
        VersionedPng().Replace(imageURL ?? "", match => $"_{suffix}.{match.Groups[1].Value}");

    [GeneratedRegex(".([pP][nN][gG][?][vV][=])")]
    private static partial Regex VersionedPng();
}
