/*
 * Wraps one card row and looks up, while it is being built, the group, artist, artist type, theme
 * and theme type that the row names by code. These references are not refreshed later, so the
 * tables behind them have to be filled before the cards are made. The other properties are worked
 * out on demand from the row and these references. The view, get and card book flags weigh the
 * artist type's setting against the themes the artist was issued in, and image paths are built at
 * first use and then kept.
 */
using System.Numerics;
using Limelight.Features.Songs;
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

public static partial class CardControl
{
    /// <summary>One card of the catalogue. A material card has no group, artist or theme.</summary>
    public sealed class Data : IComparable<Data>
    {
        /// <summary>
        /// Lets the artist's place outweigh the theme as long as two theme codes differ by less
        /// than 10000. Member 1 with theme 5 against member 0 with theme 9000 gives 10000 - 8995 =
        /// 1005, so member 1 still comes later.
        /// </summary>
        const int ArtistOrderWeight = 10000;

        readonly CardData model;
        /// <summary>
        /// Null for a material card and for a card whose artist is not found. The flags read from
        /// it then fall back to false, and the score type to UNAPPLIED.
        /// </summary>
        readonly ArtistTypeControl.Data? artistType;

        public Data(CardData row)
        {
            // Set before the test of IsMaterial below, which reads the row through this field.
            model = row;
            DisplayTerm = row.ToDisplayTerm();
            if (IsMaterial)
                return;

            Group = GroupControl.Find(row.group);
            (GroupName, GroupIndex) = (Group?.Name, Group?.Index ?? 0);
            Artist = ArtistControl.Find(row.artist);
            artistType = Artist is null ? null : ArtistTypeControl.Find(Artist.ArtistType);
            Theme = ThemeControl.Find(row.theme);
            ThemeType = Theme is null ? null : ThemeTypeControl.Find(Theme.ThemeTypeCode);

            // A special card has its animated scene instead.
            if (Theme is { IsSpecialType: true })
                (row.zoomUpCardImage, row.zoomUpCardVideo, row.zoomUpCardVideoPreview, row.zoomUpCardVideoSound) = ("", "", "", null);
        }

        public int Code => model.code32;
        public int GroupCode => model.group;
        public int ParentsGroupID => model.parentsGroupID;
        public int ArtistCode => model.artist;
        public int ThemeCode => model.theme;

        public GroupControl.Data? Group { get; }
        public string? GroupName { get; }
        public int GroupIndex { get; }
        public ArtistControl.Data? Artist { get; }
        public ThemeControl.Data? Theme { get; }
        public ThemeTypeControl.Data? ThemeType { get; }

        /// <summary>The card's odds in a pack.</summary>
        public double Percentage => model.percentage;
        public bool IsSelectCard => model.isSelect;
        /// <summary>
        /// A card of group 12 whose parent group is 3 is an event card; one with 3 in both fields
        /// is not.
        /// </summary>
        public bool IsEventCard => model.group != model.parentsGroupID;

        public bool IsMaterial => MaterialCardType != MaterialCardType.None;
        public MaterialCardType MaterialCardType => (MaterialCardType)model.material;
        public short? IntensifyPercentage => model.intensifyPercentage;

        public Term DisplayTerm { get; }
        public long StartAt => model.timeStartAt ?? 0;
        public long EndAt => model.timeEndAt ?? 0;
        public long OpeningTime => model.openingTime ?? 0;
        /// <summary>
        /// Both ends are exclusive: with a start of 100 and an end of 200, 150 is within and 100
        /// and 200 are not. An end of 0, which a missing end also gives, means no limit, and the
        /// start is then not looked at.
        /// </summary>
        public bool WithinPeriod => EndAt == 0 || (StartAt < TimeControl.CurrentTimeMs && TimeControl.CurrentTimeMs < EndAt);

        public bool IsEquipCard => artistType?.IsEquip ?? false;
        public bool IsCardUseType => artistType?.CardUseType ?? false;
        public ArtistCardBookScoreType GetCardBookScoreType => artistType?.CardBookScoreType ?? ArtistCardBookScoreType.UNAPPLIED;

        /// <summary>
        /// EXPOSE shows the card whatever its theme, EXISTING_CONTENT_EXPOSE only if the theme is
        /// among the artist's issue themes. Any other type, or no artist type, hides it. The next
        /// two flags follow the same pattern with their own settings.
        /// </summary>
        public bool IsViewCard => artistType?.ViewType is ArtistViewType.EXPOSE
            || (artistType?.ViewType is ArtistViewType.EXISTING_CONTENT_EXPOSE && IsOfIssueTheme);

        public bool IsGetCard => artistType?.CardAppearType is ArtistCardAppearType.APPEAR
            || (artistType?.CardAppearType is ArtistCardAppearType.EXISTING_CONTENT_APPEAR && IsOfIssueTheme);

        internal bool CountsInCardBook => GetCardBookScoreType is ArtistCardBookScoreType.APPLY_ALL
            || (GetCardBookScoreType is ArtistCardBookScoreType.EXISTING_CARD_APPLY && IsOfIssueTheme);

        /// <summary>
        /// False without an artist, so the "existing" settings above let only cards of a listed
        /// theme through.
        /// </summary>
        bool IsOfIssueTheme => Artist?.IssueThemeCode.Contains(ThemeCode) ?? false;

        DownloadPath? smallImagePath;
        public DownloadPath SmallImagePath => smallImagePath ??= ToCardImagePath(model.cardImageSmall, "_s");
        DownloadPath? largeImagePath;
        public DownloadPath LargeImagePath => largeImagePath ??= ToCardImagePath(model.cardImageLarge, "_l");

        /// <summary>The artist, cut out of the large picture.</summary>
        DownloadPath? removeImagePath;
        public DownloadPath RemoveImagePath => removeImagePath ??= ToCardImagePath(model.cardImageLargeRemove, "_r");
        public bool IsExistRemoveImageFile => WWWFile.DownloadPathExists(RemoveImagePath);

        /// <summary>
        /// The JSON is parsed again on each read, and the two properties below each cause a read of
        /// their own, so keep the result when both values are needed. A missing or malformed text
        /// gives position zero and scale one.
        /// </summary>
        public ArtistTransform ArtistTrans => JsonCell.Read<ArtistTransform>(model.cardImageRemovePosition) ?? new ArtistTransform();
        public Vector3 CardAristPosition => ArtistTrans.position;
        public Vector3 CardAristScale => ArtistTrans.scale;

        /// <summary>
        /// An empty string counts like null here, which matters because the constructor writes
        /// empty strings into the row of a special card.
        /// </summary>
        public bool ZoomUpImageOn => !string.IsNullOrEmpty(model.zoomUpCardImage);
        public bool ZoomUpVideoOn => !string.IsNullOrEmpty(model.zoomUpCardVideo);
        public bool ZoomUpVideoPreviewOn => !string.IsNullOrEmpty(model.zoomUpCardVideoPreview);

        DownloadPath? zoomUpCardImagePath;
        /// <summary>
        /// Null when the row names no picture, so callers can tell "no zoom picture" from "not
        /// downloaded yet".
        /// </summary>
        public DownloadPath? ZoomUpCardImagePath =>
            ZoomUpImageOn ? zoomUpCardImagePath ??= ToCardImagePath(model.zoomUpCardImage, "_zui") : null;

        DownloadPath? zoomUpCardVideoPreviewPath;
        public DownloadPath? ZoomUpCardVideoPreviewPath =>
            ZoomUpVideoPreviewOn ? zoomUpCardVideoPreviewPath ??= ToCardImagePath(model.zoomUpCardVideoPreview, "_zuvp") : null;

        DownloadPath? zoomUpCardVideoPath;
        public DownloadPath? ZoomUpCardVideoPath =>
            ZoomUpVideoOn ? zoomUpCardVideoPath ??= ToObscuredVideoPath(model.zoomUpCardVideo,
                PATH_FOLDER_VIDEO_CARD, $"{Code}", "_zuv") : null;

        /// <summary>
        /// A missing value means sound on.
        /// </summary>
        public bool ZoomUpCardVideoSound => model.zoomUpCardVideoSound ?? true;
        /// <summary>
        /// Without a grade in the row, the video is tied to R, the last of the grades.
        /// </summary>
        public CardGrade ZoomUpCardVideoUnlock => (CardGrade?)model.zoomUpCardVideoUnlock ?? CardGrade.R;
        public int ZoomUpCardVideoDes => model.zoomUpCardVideoDes ?? -1;

        /// <summary>
        /// A card with a zoom video needs both the video and its preview on disk, and its zoom
        /// picture is not checked. Without a video only the picture counts, and a card with neither
        /// has nothing to install, which gives true.
        /// </summary>
        public bool ZoomUpDataIsInstalled => ZoomUpVideoOn
            ? WWWFile.DownloadPathExists(ZoomUpCardVideoPath) && WWWFile.DownloadPathExists(ZoomUpCardVideoPreviewPath)
            : !ZoomUpImageOn || WWWFile.DownloadPathExists(ZoomUpCardImagePath);

        /// <summary>The place of the card's artist in their group; -1 without an artist.</summary>
        internal int MemberIndex => Artist?.Index ?? -1;

        /// <summary>
        /// Orders by the artist's place in the group, then by theme code; a card without an artist
        /// has place -1 and so precedes place 0. Two different cards of the same place and theme
        /// compare as 0, so this order must not be used to tell cards apart.
        /// </summary>
        public int CompareTo(Data? other) =>
            other is null ? 1 : (MemberIndex - other.MemberIndex) * ArtistOrderWeight + (ThemeCode - other.ThemeCode);

        /// <summary>
        /// A card's pictures share one folder and one code, so the suffix alone keeps their local
        /// names apart.
        /// </summary>
        DownloadPath ToCardImagePath(string? url, string suffix) => ToImagePath(url, PATH_FOLDER_IMAGE_CARD, $"{Code}", suffix);

        /// <summary>Where, and how large, the cut-out artist stands in the special card view.</summary>
        public sealed class ArtistTransform
        {
            public Vector3 position { get; set; }
            /// <summary>
            /// Starts at one so that a card without a stored transform shows its artist at full
            /// size instead of shrinking it to nothing.
            /// </summary>
            public Vector3 scale { get; set; } = Vector3.One;
        }
    }
}
