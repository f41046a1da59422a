/*
 * Keeps the live-photo video rows by code: a card finds its row through Find, and
 * LiveThemeControl.GetNeedResourceList checks the row's path against the device's files.
 */
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.ArtistContent;

/// <summary>The live-photo videos that a live-theme card can play.</summary>
public static class LiveThemeGifDataControl
{
    static readonly CodeTable<short, LiveThemeGifData, Data> videos = new(row => new Data(row));

    public static bool IsOpened => videos.IsOpened;
    public static Dictionary<short, Data> Map => videos.Map;

    public static void Open()
    {
        // Reopening starts from a closed table, so Open may be called again.
        Close();
        videos.Open();
    }

    public static void Close() => videos.Close();

    public static Data? Find(short code) => videos.Find(code);

    public sealed class Data(LiveThemeGifData model)
    {
        public short Code => model.code;
        public bool GifSound => model.gifSound;
        /// <summary>
        /// Built on first read, then kept with the row; later reads return the same object.
        /// </summary>
        public DownloadPath VideoPath => field ??= ToObscuredVideoPath(model.liveThemeGif, PATH_FOLDER_LIVETHEME_VIDEO, $"{Code}");
    }
}
