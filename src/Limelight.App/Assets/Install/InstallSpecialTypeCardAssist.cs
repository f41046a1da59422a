/*
 * Builds one path list for a card and grade as the run opens, and downloads from it, also on a
 * retry. An unknown card leaves the list empty, which counts as installed.
 */
using Limelight.Features.Cards;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>Installs what a card of a special type needs to be shown at a grade.</summary>
public sealed class InstallSpecialTypeCardAssist : InstallAssist<InstallSpecialTypeCardAssist>
{
    List<DownloadPath?> paths = [];

    public static void Open(int cardCode, CardGrade grade, CompleteCallback? callback) => Open(callback, assist =>
    {
        var card = CardControl.Find(cardCode);
        // Spread into a new list, so the Add below leaves the theme's own list untouched.
        assist.paths = [.. card?.Theme?.SpecialType?.GetNeedResourceList(grade) ?? []];
        if (card is { IsExistRemoveImageFile: false, RemoveImagePath: { } cutOut })
            assist.paths.Add(cutOut);
    });

    protected override IReadOnlyList<DownloadPath?> NeededPaths() => paths;

    protected override CancellableSignal StartDownload(AssetControl.DownloadCallback handler) =>
        AssetControl.Download3DCardResources(paths, handler);
}
