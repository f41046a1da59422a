using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

// While the content controls open, they list the media files that must be on the device before the game goes on.
public static partial class AssetControl
{
    /// <summary>Null until the first path is added, and again after the download.</summary>
    public static List<DownloadPath>? DownloadPathList { get; private set; }

    public static void AddDownloadPath(DownloadPath? path)
    {
        if (path is not null)
            (DownloadPathList ??= []).Add(path);
    }

    public static void AddPathSafe(ICollection<DownloadPath>? list, DownloadPath? path)
    {
        if (path is not null)
            list?.Add(path);
    }

    public static void ClearDownloadPaths()
    {
        DownloadPathList?.Clear();
        DownloadPathList = null;
    }
}
