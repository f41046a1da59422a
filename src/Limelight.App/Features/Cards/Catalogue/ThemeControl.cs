/*
 * Loads the themes and ties each one to its special type and its card book badges. Both are looked
 * up in the constructor and not refreshed, so the special types and the extra resources have to be
 * loaded before Open. Cards in turn take their theme from Find while they are built, so the themes
 * come before the cards. As each theme is added, its small and large name pictures are queued for
 * download.
 */
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>The themes: the series that cards are issued in.</summary>
public static class ThemeControl
{
    static readonly CodeTable<int, ThemeData, Data> themes = new(row => new Data(row));

    public static bool IsOpened => themes.IsOpened;
    public static Dictionary<int, Data> Map => themes.Map;

    public static void Open() => themes.Open(added: theme =>
    {
        // Reading the property also builds and keeps the path. The zoom name picture is not queued
        // here, so whoever shows it has to see to its download.
        AssetControl.AddDownloadPath(theme.SmallNameImagePath);
        AssetControl.AddDownloadPath(theme.LargeNameImagePath);
    });

    public static void Close() => themes.Close();
    public static Data? Find(int code) => themes.Find(code);

    public sealed class Data
    {
        const short Limited = 1;

        readonly ThemeData model;
        readonly bool isLimitedTheme;

        public Data(ThemeData row)
        {
            model = row;
            isLimitedTheme = row.limitedType == Limited;
            // IsSpecialType reads the model field, so this must follow its assignment. The result
            // is also null when the table lacks the code, so a theme can be special and still have
            // no SpecialType; test the object before using it.
            SpecialType = IsSpecialType ? SpecialTypeDataControl.Find(specialTypeCode) : null;

            // A missing or malformed text gives an empty list, so the two lists below are then
            // empty, not null.
            var badges = JsonCell.ReadList<short>(row.cardbookMarkCode);
            // Both lists come from the same badges in the same order, and position alone links
            // them. With badges 3 and 7, of which only 7 is in BadgeGoList, the second list is
            // false, true. Dropping an entry from one list would shift the other's answers.
            CardBookMarkList = badges.ConvertAll(badge => ExtraResourceControl.FindPath(badge));
            CardBookGoList = badges.ConvertAll(CardBookControl.BadgeGoList.Contains);
        }

        public int Code => model.code32;
        /// <summary>
        /// Looked up on each read and not kept.
        /// </summary>
        public string Name => LocaleControl.GetString(model.localeName);
        public short Index => model.index;
        public string? AnalyticsData => model.analyticsData;
        public short ThemeTypeCode => model.themeTypeCode;
        public bool RehearsalTheme => model.rehearsalTheme;
        public bool IsLimitedTheme => isLimitedTheme;
        public short EffectType => model.effectType ?? 0;

        /// <summary>The theme's weight in a theme exchange; it takes part when this is above 0.</summary>
        public short? ThemePercentage => model.themePercentage;

        public bool IsSpecialType => model.specialType is not null;
        /// <summary>
        /// A missing type reads as 0, the same as a stored 0, so ask IsSpecialType whether there is
        /// one.
        /// </summary>
        public short specialTypeCode => model.specialType ?? 0;
        public SpecialTypeDataControl.Data? SpecialType { get; set; }

        /// <summary>The theme's badges in the card book; <see cref="CardBookGoList"/> tells for each whether it can be tapped.</summary>
        public List<DownloadPath?> CardBookMarkList { get; set; }
        public List<bool> CardBookGoList { get; set; }

        DownloadPath? smallNameImagePath;
        public DownloadPath SmallNameImagePath =>
            smallNameImagePath ??= ToImagePath(model.nameImageSmall, PATH_FOLDER_IMAGE_THEME_NAME, $"{Code}", "_s");
        DownloadPath? largeNameImagePath;
        public DownloadPath LargeNameImagePath =>
            largeNameImagePath ??= ToImagePath(model.nameImageLarge, PATH_FOLDER_IMAGE_THEME_NAME, $"{Code}", "_l");
        DownloadPath? zoomNameImagePath;
        public DownloadPath ZoomNameImagePath =>
            zoomNameImagePath ??= ToImagePath(model.nameImageZoom, PATH_FOLDER_IMAGE_THEME_NAME, $"{Code}", "_z");
    }
}
