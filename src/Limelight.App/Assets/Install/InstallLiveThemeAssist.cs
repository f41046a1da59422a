/*
 * Hands the base flow the paths that LiveThemeControl lists. The list is taken once, as a run
 * opens, so a retry asks about and downloads the same paths; an empty list reports success at
 * once.
 */
using Limelight.Features.ArtistContent;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>Installs the videos and sound previews that the live themes still need.</summary>
public sealed class InstallLiveThemeAssist : InstallAssist<InstallLiveThemeAssist>
{
    IReadOnlyList<DownloadPath?> paths = [];

    public static void Open(CompleteCallback? callback) => Open(callback, assist => assist.paths = LiveThemeControl.GetNeedResourceList());

    protected override IReadOnlyList<DownloadPath?> NeededPaths() => paths;

    protected override CancellableSignal StartDownload(AssetControl.DownloadCallback handler) =>
        AssetControl.DownloadLiveTheme(paths, handler);
}
