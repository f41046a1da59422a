using Limelight.Assets;
using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;

namespace Limelight.Features.Stage;

public sealed partial class IngameLoadingScene
{
    /// <summary>
    /// The effect video of the live theme whose card the group has set as its background, or none: a rehearsal plays with borrowed cards
    /// and shows none.
    /// </summary>
    internal static WWWFile.DownloadPath? LiveThemeBackdropOf(InventoryControl.GroupItem? gi, bool isRehearsal) =>
        !isRehearsal && gi is { BackgroundLiveThemeCardCode: >= 0 }
        && LiveThemeCardDataControl.Find(gi.BackgroundLiveThemeCardCode)?.LiveTheme_ is { IsLiveThemeBackgroundVideo: true } theme
            ? theme.VideoDownloadPath
            : null;

    /// <summary>Plays the group's live-theme video behind the loading screen once it is here; the stage backdrop shows until then.</summary>
    void PlayLiveThemeBackdrop(InventoryControl.GroupItem? gi)
    {
        if (LiveThemeBackdropOf(gi, GameControl.RehearsalModeState) is not { } path)
            return;
        var view = sceneView;
        URLsControl.LoadFrom_File_or_Location(WWWFile.TYPE.Video, path.FilePath, path.Version, path.Locations, callback: result =>
        {
            if (result.Value is { IsSucceed: true, FilePath: { } file } && view.IsAlive())
                view.liveThemeVideo.Open(file);
        });
    }
}
