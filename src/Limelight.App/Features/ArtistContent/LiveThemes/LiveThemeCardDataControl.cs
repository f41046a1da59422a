using Limelight.Features.Songs;
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.ArtistContent;

/// <summary>
/// The cards of the live themes, one per theme and artist. A card may carry a live-theme sound or video; those are indexed too, so that a
/// granted sound or video finds the card it belongs to.
/// </summary>
public static class LiveThemeCardDataControl
{
    static readonly CodeTable<short, LiveThemeCardData, Data> cards = new(row => new Data(row));
    static readonly Dictionary<short, Data> bySound = [], byVideo = [];

    public static bool IsOpened => cards.IsOpened;
    public static Dictionary<short, Data> Map => cards.Map;

    public static void Open()
    {
        Close();
        cards.Open(added: card =>
        {
            if (card.LiveThemeSoundID is { } sound)
                bySound.TryAdd(sound, card);
            if (card.LiveThemeGifID is { } video)
                byVideo.TryAdd(video, card);
        });
    }

    public static void Close()
    {
        cards.Close();
        bySound.Clear();
        byVideo.Clear();
    }

    public static Data? Find(short code) => cards.Find(code);

    /// <summary>The card that carries a live-theme sound; null when none does.</summary>
    public static Data? FindAsSoundID(short soundCode) => bySound.GetValueOrDefault(soundCode);

    /// <summary>The card that carries a live-photo video; null when none does.</summary>
    public static Data? FindAsVideoID(short videoCode) => byVideo.GetValueOrDefault(videoCode);

    public sealed class Data(LiveThemeCardData model)
    {
        public readonly LiveThemeCardData model = model;

        public short Code => model.code;
        public short Index => model.index;
        public short LiveThemeCode => model.liveThemeID;
        public int ArtistID => model.artistID;
        public short? LiveThemeSoundID => model.liveThemeSoundID;
        public short? LiveThemeGifID => model.liveThemeGifID;

        public LiveThemeDataControl.Data? LiveTheme_ => field ??= LiveThemeDataControl.Find(model.liveThemeID);
        public ArtistControl.Data? ArtistData_ => field ??= ArtistControl.Find(model.artistID);

        /// <summary>The group of the card's theme; -1 when the theme is unknown.</summary>
        public int GroupCode => LiveTheme_?.GroupID ?? -1;

        public DownloadPath EmptyImageSmall => field ??= Picture(model.emptyImageSmall, "_es");
        public DownloadPath EmptyImageLarge => field ??= Picture(model.emptyImageLarge, "_el");
        public DownloadPath LiveThemeImageSmall => field ??= Picture(model.liveThemeImageSmall, "_s");
        public DownloadPath LiveThemeImageLarge => field ??= Picture(model.liveThemeImageLarge, "_l");
        public DownloadPath RemoveBGImageLarge =>
            field ??= ToImagePath(model.removeBGImageLarge, AssetControl.PATH_FOLDER_IMAGE_LIVETHEME_CARD_PREV_REMOVE, $"{Code}", "_r");
        public DownloadPath ArtistBgImage => field ??= Picture(model.artistBgImage, "_bg");

        /// <summary>The card is signed: it has a large signature picture.</summary>
        public bool IsLiveThemeSign => !string.IsNullOrEmpty(model.liveThemeSignLarge);
        public DownloadPath LiveThemeSignSmallImage => field ??= Picture(model.liveThemeSignSmall, "_ss");
        public DownloadPath LiveThemeSignLargeImage => field ??= Picture(model.liveThemeSignLarge, "_sl");

        public LiveThemeSoundDataControl.Data? Sound => model.liveThemeSoundID is { } code ? LiveThemeSoundDataControl.Find(code) : null;
        public LiveThemeGifDataControl.Data? Video => model.liveThemeGifID is { } code ? LiveThemeGifDataControl.Find(code) : null;

        DownloadPath Picture(string? url, string suffix) => ToImagePath(url, PATH_FOLDER_IMAGE_LIVETHEME_CARD, $"{Code}", suffix);
    }
}
