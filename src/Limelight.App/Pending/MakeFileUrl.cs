/*
 * Tests paths and URLs and builds file URLs; each test answers false, and the out offsets come
 * back as 0.
 */
namespace Limelight.Pending;

public static class MakeFileUrl
{
    public const int FILE_URI_START = 7;
    public const int APK_URI_START = 4;

    public static bool IsFileUri(string text) => false;
    public static bool IsApkUri(string text) => false;
    public static bool IsUrl(string text) => false;
    /// <summary>
    /// Assigns 0 to next inside the comparison, which satisfies the out parameter, and then 0 != 0
    /// gives false.
    /// </summary>
    public static bool IsExistScheme(string text, out int next) => (next = 0) != 0;
    public static bool IsExistWindowsDriver(string text, out int driverNameIdx, out int next) => (driverNameIdx = next = 0) != 0;
    /// <summary>
    /// Puts the file scheme before the unchanged text; null yields the scheme alone, and
    /// isRootSlash has no effect.
    /// </summary>
    public static string Rebuild(string? text, bool isRootSlash) => "file://" + text;
}
