namespace Limelight.Assets;

/// <summary>
/// Turns a local path into a file address for a web request. Unlike <see cref="MakeFileUrl"/> it never touches an address.
/// </summary>
public static class MakeFileUri
{
    public const int FILE_URI_START = MakeFileUrl.FILE_URI_START;
    public const int APK_URI_START = MakeFileUrl.APK_URI_START;

    public static bool IsFileUri(string text) => MakeFileUrl.IsFileUri(text);
    public static bool IsApkUri(string text) => MakeFileUrl.IsApkUri(text);
    public static bool IsUrl(string text) => MakeFileUrl.IsUrl(text);
    public static bool IsExistScheme(string text, out int next) => MakeFileUrl.IsExistScheme(text, out next);

    public static bool IsExistWindowsDriver(string text, out int driverNameIdx, out int next) =>
        MakeFileUrl.IsExistWindowsDriver(text, out driverNameIdx, out next);

    public static string Rebuild(string? text, bool isRootSlash = true)
    {
        if (text is null || !IsUrl(text))
            return MakeFileUrl.Rebuild(text, isRootSlash);
        DebugX.Log("MAKE_FILE_URI_TO#1:" + text);
        return text;
    }

    public static string RebuildForWin32_fopen(string? text) => Rebuild(text, isRootSlash: false);
}
