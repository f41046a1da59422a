/*
 * Loads the profile pictures into a table by code and decides which one is shown for a code. Open
 * clears the last state, then handles each row as it is added: its image is queued for download,
 * and the first profile overall and in each group is noted. Find swaps the picture of an unexposed
 * artist for a fixed one. Exposure is read once, when a row is wrapped, which is why the artists
 * must be loaded by then.
 */
using Limelight.Features.Cards;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Songs;

/// <summary>The pictures that a player can show on their profile.</summary>
public static class ProfileControl
{
    /// <summary>Shown in place of the picture of an unexposed artist.</summary>
    public static int FixedReplaceProfileCode { get; set; } = 1001;

    static readonly CodeTable<int, ProfileData, Data> profiles = new(row => new Data(row));

    public static bool IsOpened => profiles.IsOpened;
    public static Dictionary<int, Data> Map => profiles.Map;

    /// <summary>The first profile that belongs to a group and may be shown.</summary>
    public static Data? FirstData { get; private set; }

    /// <summary>The code of each group's first profile.</summary>
    public static Dictionary<int, int> groupMap { get; private set; } = [];

    /// <summary>The artists and their types must be open.</summary>
    public static void Open()
    {
        Close();
        groupMap = [];
        profiles.Open(added: profile =>
        {
            AssetControl.AddDownloadPath(profile.ProfileImagePath);
            // Profiles without a group or of an unexposed artist are passed over, so FirstData
            // stays null when no row qualifies.
            if (profile.GroupCode != InventoryControl.NotAvailableGroupCode && !profile.isUnExposeProfile)
                FirstData ??= profile;
            // TryAdd keeps the first code of a group and ignores later ones. Unexposed profiles
            // count here too; Find puts the replacement in when the code is looked up.
            groupMap.TryAdd(profile.GroupCode, profile.Code);
        });
    }

    public static void Close()
    {
        profiles.Close();
        FirstData = null;
    }

    /// <summary>
    /// The replacement comes straight from the table, so its own exposure is not checked. If its
    /// code is not loaded, the unexposed profile is returned after all. An unknown code gives null.
    /// </summary>
    public static Data? Find(int code) => profiles.Find(code) switch
    {
        { isUnExposeProfile: true } unexposed => profiles.Find(FixedReplaceProfileCode) ?? unexposed,
        var profile => profile,
    };

    public sealed class Data : IComparable<Data>
    {
        const int PlacesPerArtist = 100;

        readonly ProfileData model;

        public Data(ProfileData row)
        {
            model = row;
            artistData = ArtistControl.Find(row.artistCode);
            // Keeps an artist's profiles together when sorted: artist index 3 and row index 7 give
            // 307. A row index of 100 or more would run into the next artist's places. An unknown
            // artist counts as index 0.
            Index = row.index + PlacesPerArtist * (artistData?.Index ?? 0);
            isUnExposeProfile = artistData is { IsUnexposed: true };
        }

        public ArtistControl.Data? artistData { get; set; }
        public int Index { get; set; }
        public bool isUnExposeProfile { get; }

        public int Code => model.code32;
        public int GroupCode => model.groupCode;
        public int ArtistCode => model.artistCode;
        public int EventType => model.eventType;
        public short ProfileType => model.profileType;
        public short SaleItem => model.saleItem;
        public short PaymentType => model.paymentType ?? 0;
        public int Price => model.price;
        public string? EventCode => model.eventCode;
        public string? AnalyticsData => model.analyticsData;
        public string Name => model.name is { } id ? LocaleControl.GetString(id) : "";
        public long StartAt => model.timeStartAt ?? 0;
        public long EndAt => model.timeEndAt ?? 0;

        /// <summary>A profile without an end is on offer at any time, even before its start.</summary>
        public bool WithinPeriod => EndAt == 0 || (StartAt < TimeControl.CurrentTimeMs && TimeControl.CurrentTimeMs < EndAt);

        WWWFile.DownloadPath? profileImagePath;

        public WWWFile.DownloadPath ProfileImagePath =>
            profileImagePath ??= AssetPathControl.ToImagePath(model.profileImage, AssetPathControl.PATH_FOLDER_IMAGE_PROFILE, $"{Code}");

        public int CompareTo(Data? other) => other is null ? 1 : Index - other.Index;
    }

    /// <summary>
    /// Find reads the code at each call, so a new value counts from the next lookup without opening
    /// the table again.
    /// </summary>
    [GameConfigTuning(FIXED_REPLACE_PROFILE)]
    static void ReadTuning() => FixedReplaceProfileCode = GetSafe(FixedReplaceProfileCode, FIXED_REPLACE_PROFILE);
}
