/*
 * Wraps one row of the artist table for the rest of the game; ArtistControl's table creates an
 * instance for each row it opens. The constructor settles the group name and the issue themes
 * once, while the other localized texts are looked up at each read and the image paths are made at
 * first read and then kept. The birthday methods share one remembered date, so their order of
 * calls matters.
 */
using Limelight.Features.Stage;
using static Limelight.Assets.AssetPathControl;
using static Limelight.Assets.WWWFile;

namespace Limelight.Features.Songs;

public static partial class ArtistControl
{
    /// <summary>One artist.</summary>
    public sealed class Data : IComparable<Data>
    {
        readonly ArtistData model;
        /// <summary>
        /// Written by BirthdayAnniversaryDate and read by AnniversaryPeriod, so the former has to
        /// be called first. Until then it holds the minimum date-time, the same value as when no
        /// window is open.
        /// </summary>
        DateTime anniversaryBirthdayDate;

        public Data(ArtistData row)
        {
            model = row;
            // The group rows must be loaded before the artists, or GroupName stays null. The
            // tutorial's artists can be opened without them.
            if (Storage<int, GroupData>.IsOpened && Storage<int, GroupData>.Find(row.group) is { } group)
                GroupName = LocaleControl.GetString(group.localeName);
            // Type 2 with "[3,5]" gives the themes 3 and 5; type 1 keeps an empty list whatever
            // the row says. ArtistControl takes an empty list to mean that the artist is not bound
            // to themes.
            if (ArtistType > OrdinaryType && !string.IsNullOrEmpty(row.issueThemeCode))
                IssueThemeCode = WireJson.Read<List<int>>(row.issueThemeCode) ?? [];
        }

        public int Code => model.code32;
        public int GroupCode => model.group;

        /// <summary>The artist's place in the group.</summary>
        public short Index => model.index;
        public PositionType? Position => model.position;
        /// <summary>
        /// A row without a type counts as ordinary, which is 1.
        /// </summary>
        public short ArtistType => model.artistType ?? OrdinaryType;

        /// <summary>Groups, profiles, bonuses and card screens treat such an artist as absent.</summary>
        public bool IsUnexposed => ArtistTypeControl.Find(ArtistType)?.ViewType == ArtistViewType.UNEXPOSE;

        /// <summary>The themes that an issue artist appears in; empty for the others.</summary>
        public List<int> IssueThemeCode { get; } = [];
        public bool IsProfileImage => model.isProfileImage;
        public string? AnalyticsData => model.analyticsData;

        public int LocalNameCode => model.localeName;
        public string Name => LocaleControl.GetString(model.localeName);
        public string? ArtistName => model.artistName;
        public string? GroupName { get; set; }
        public string Birthday => LocaleControl.GetString(model.birthday);
        public string Debut => LocaleControl.GetString(model.debut);
        public string DebutAlbum => LocaleControl.GetString(model.debutAlbum);

        /// <summary>
        /// ArtistControl.Open reads this path to register the download. The zoomed image uses the
        /// same folder and code, with "_z" in addition.
        /// </summary>
        public DownloadPath ArtistNameImagePath => field ??= ToImagePath(model.nameImage, PATH_FOLDER_IMAGE_ARTIST_NAME, $"{Code}");
        public DownloadPath ArtistNameImageZoomPath =>
            field ??= ToImagePath(model.nameImageZoom, PATH_FOLDER_IMAGE_ARTIST_NAME, $"{Code}", "_z");
        public DownloadPath ProfileImagePath => field ??= ToImagePath(model.profileImage, PATH_FOLDER_IMAGE_ARTIST_PROFILE, $"{Code}");
        public DownloadPath SmallEmptyImagePath =>
            field ??= ToImagePath(model.emptyImageSmall, PATH_FOLDER_IMAGE_ARTIST_EMPTY, $"{Code}", "_s");
        public DownloadPath LargeEmptyImagePath =>
            field ??= ToImagePath(model.emptyImageLarge, PATH_FOLDER_IMAGE_ARTIST_EMPTY, $"{Code}", "_l");

        /// <summary>
        /// A missing date becomes the minimum date-time, so callers need no null check but must not
        /// take that value for a birthday.
        /// </summary>
        public DateTime BonusBirthday => model.bonusBirthday is { } ms ? TimeExtension.MsToDateTime(ms) : DateTime.MinValue;
        public bool BonusBirthdayUse => model.bonusBirthdayUse;

        /// <summary>The window found by the last <see cref="BirthdayAnniversaryDate"/>, as text.</summary>
        public string AnniversaryPeriod => AnniversaryWindow.Describe(anniversaryBirthdayDate, GameControl.BirthdayBonusDays);

        /// <summary>The birthday whose bonus window is open, or the minimum date-time.</summary>
        public DateTime BirthdayAnniversaryDate(DateTime now, DateTime birthDayDate) =>
            anniversaryBirthdayDate = AnniversaryWindow.Find(now, birthDayDate, GameControl.BirthdayBonusDays) ?? DateTime.MinValue;

        /// <summary>
        /// Shorts are subtracted as ints, so the result cannot overflow: 2 against 5 gives -3.
        /// Index is a place within a group, so artists of different groups can compare as equal.
        /// </summary>
        public int CompareTo(Data? other) => other is null ? 1 : Index - other.Index;
    }
}
