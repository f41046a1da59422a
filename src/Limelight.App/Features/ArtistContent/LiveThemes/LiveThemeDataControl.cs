using Limelight.Features.Songs;
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.ArtistContent;

/// <summary>The live themes: a group's stage look, with the cards, sounds and videos that belong to it.</summary>
public static class LiveThemeDataControl
{
    static readonly CodeTable<short, LiveThemeData, Data> themes = new(row => new Data(row));

    public static bool IsOpened => themes.IsOpened;
    public static Dictionary<short, Data> Map => themes.Map;

    public static void Open()
    {
        Close();
        themes.Open();
    }

    public static void Close() => themes.Close();

    public static Data? Find(short code) => themes.Find(code);

    public sealed class Data(LiveThemeData model)
    {
        public readonly LiveThemeData model = model;

        public short Code => model.code;
        public short Index => model.orderIndex;
        public int GroupID => model.groupID;
        public GroupControl.Data? Group => field ??= GroupControl.Find(model.groupID);
        public string LocaleName => LocaleControl.GetString(model.localeName);
        public string SaleLocaleName => LocaleControl.GetString(model.saleLocaleName);
        public short CollectRewardID => model.collectRewardID;

        /// <summary>The theme brings its own effect video, shown behind the play.</summary>
        public bool IsLiveThemeBackgroundVideo => !string.IsNullOrEmpty(model.liveThemeEffect);

        /// <summary>The effect video; null for a theme without one.</summary>
        public DownloadPath? VideoDownloadPath => IsLiveThemeBackgroundVideo
            ? field ??= ToObscuredVideoPath(model.liveThemeEffect, PATH_FOLDER_LIVETHEME_BACKGROUND_VIDEO, $"{Code}")
            : null;
    }
}
