using Limelight.Features.ArtistContent;
using ThemeCardItem = Limelight.Features.ArtistContent.LiveThemeControl.ThemeCardItem;

namespace Limelight.Ui.Popups;

// The parameters of the live-theme card faces. A card that is not owned shows its empty picture, without frame or signature.
public static partial class ViewControl
{
    public static LiveThemeCardSmallView.Params GetSmallLiveThemeViewDataEmpty(ThemeCardItem themeCardItem) => new()
    {
        isLarge = false,
        photoPath = themeCardItem.LiveThemeCard_.EmptyImageSmall,
        signaturePath = null,
        isFrame = false,
        isNew = false,
    };

    public static LiveThemeCardSmallView.Params GetSmallLiveThemeViewData(ThemeCardItem themeCardItem)
    {
        if (!themeCardItem.isHave)
            return GetSmallLiveThemeViewDataEmpty(themeCardItem);
        var card = themeCardItem.LiveThemeCard_;
        return new()
        {
            isLarge = false,
            photoPath = card.LiveThemeImageSmall,
            signaturePath = card.IsLiveThemeSign ? card.LiveThemeSignSmallImage : null,
            isFrame = true,
            isNew = themeCardItem.isNew,
        };
    }

    public static LiveThemeCardLargeView.Params GetLargeLiveThemeViewData(ThemeCardItem themeCardItem)
    {
        var card = themeCardItem.LiveThemeCard_;
        if (!themeCardItem.isHave)
            return new() { isLarge = true, photoPath = card.EmptyImageLarge, isFrame = false, backgroundViedeoPath = "" };
        // Until its video is on the device, a theme's card shows its whole picture rather than the cut-out over nothing.
        var video = card.LiveTheme_ is { IsLiveThemeBackgroundVideo: true, VideoDownloadPath: { FilePath: { } file } path } && File.Exists(file)
            ? path
            : null;
        return new()
        {
            isLarge = true,
            photoPath = video is not null ? card.RemoveBGImageLarge : card.LiveThemeImageLarge,
            signaturePath = card.IsLiveThemeSign ? card.LiveThemeSignLargeImage : null,
            backgroundViedeoPath = video?.FilePath ?? "",
            artistPath = card.ArtistData_?.ArtistNameImagePath,
            isFrame = true,
        };
    }
}
