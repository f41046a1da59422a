/*
 * Joins one row of the group table with the artists that belong to it. The constructor reads
 * ArtistControl.GroupMap and the artists' types once, so both must be filled before GroupControl
 * opens, and later changes there do not reach the member data kept here. Favourites, play counts
 * and the often-played order start empty and are written afterwards by the other half of
 * GroupControl.
 */
using Limelight.Features.Accounts;
using static Limelight.Assets.WWWFile;

namespace Limelight.Features.Songs;

public static partial class GroupControl
{
    /// <summary>One group, with its members in their order on stage.</summary>
    public sealed class Data : IComparable<Data>
    {
        readonly GroupData model;
        readonly bool isUnExposeAllCard;

        public Data(GroupData row)
        {
            model = row;
            DisplayTerm = row.ToDisplayTerm();
            ArtistList = new(row.memberCount, row.memberCount);

            var members = ArtistControl.GroupMap.GetValueOrDefault(Code) ?? [];
            // With four members, places 0 to 3 are filled and an artist with index 4 is left out,
            // which keeps the write inside the array. If two share an index, the later one in
            // table order stays.
            foreach (var artist in members.Where(artist => artist.Index >= 0 && artist.Index < MemberCount))
                ArtistList[artist.Index] = artist;
            // Built from the whole member list, including artists left out of ArtistList. Members
            // without a position are dropped by OfType.
            Summary = [.. members.Where(artist => !artist.IsUnexposed).Select(artist => artist.Position).OfType<PositionType>().Distinct()];
            inactiveArtistCount = members.Count(artist => artist.IsUnexposed);
            // Four unexposed artists out of four hide the group; three out of four leave it
            // displayed. A member count of 0 with no artists also gives equality, and so hides it.
            isUnExposeAllCard = inactiveArtistCount == MemberCount;
        }

        public int Code => model.code32;

        /// <summary>0 for a group that stands alone.</summary>
        public short MajorGroupCode => model.majorGroupCode ?? 0;
        public short? GroupType => model.groupType;
        public string? AnalyticsData => model.analyticsData;
        public Term DisplayTerm { get; }

        public string Name => LocaleControl.GetString(model.localeName);
        public string CardGroupName => LocaleControl.GetString(model.cardLocaleName);
        public string ProfileGroupName => LocaleControl.GetString(model.profileGroupName);

        public short? EmblemIndex => model.emblemIndex;
        public string? EmblemBuiltInResId => model.emblemBuiltInResId;

        public DownloadPath EmblemImagePath =>
            field ??= AssetPathControl.ToImagePath(model.emblemImage, AssetPathControl.PATH_FOLDER_IMAGE_EMBLEM, $"{Code}");

        public DownloadPath BestCardbookImage =>
            field ??= AssetPathControl.ToImagePath(model.bestCardbookImage, AssetPathControl.PATH_FOLDER_IMAGE_BESTCARD_BG, $"{Code}");

        public short MemberCount => model.memberCount;
        public int inactiveArtistCount { get; }

        /// <summary>One entry per member; null where the artist table has nobody for the place.</summary>
        public FixedArray<ArtistControl.Data?> ArtistList { get; }

        /// <summary>The positions that the exposed members hold, each once.</summary>
        public List<PositionType> Summary { get; }
        public int SummaryCount => Summary.Count;

        /// <summary>
        /// Chosen at each read, so a change of GroupSorting alters the order at once, but a list
        /// sorted earlier has to be sorted again.
        /// </summary>
        public short Index => LoginControl.Instance.GroupSorting != 0 ? OrderIndexDebutDate : OrderIndexAlphabet;
        public short OrderIndexDebutDate => model.index2;
        public short OrderIndexAlphabet => model.index;

        /// <summary>-1 unless the server lists the group among those that the player plays most.</summary>
        public int OrderIndexMyOftenPlay { get; set; } = -1;
        /// <summary>
        /// UpdateFavorite rewrites this from FavoriteList, so a value set here alone lasts only
        /// until its next run.
        /// </summary>
        public bool IsFavorite { get; set; }
        /// <summary>
        /// UpdatePlayCount sets this to 0 and adds up the group's songs: 3 and 5 plays give 8.
        /// </summary>
        public int PlayCount { get; set; }

        public bool IsDisplayed() => !isUnExposeAllCard;
        /// <summary>
        /// The term is checked only here. The emblem list uses the overload without a date, so it
        /// also takes in groups whose term is not running.
        /// </summary>
        public bool IsDisplayed(DateTime now) => IsDisplayed() && DisplayTerm.Contains(now);
        /// <summary>
        /// The search covers all artists, so the code should belong to this group; another group's
        /// artist would give the place held there. An unknown code gives -1.
        /// </summary>
        public int GetArtistIndex(int code) => ArtistControl.Find(code)?.Index ?? -1;
        public int CompareTo(Data? other) => other is null ? 1 : Index - other.Index;
    }
}
