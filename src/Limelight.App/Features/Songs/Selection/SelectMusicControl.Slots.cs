/*
 * Describes the rows of the song list and finds them by position in DisplayList. A Slot pairs a
 * category and a type with its Data, which is a song or a folder, and a song's Parent leads back
 * to its folder's header. The finders all go through FindIndex and return -1 when nothing matches.
 */
using Limelight.Features.Cards;

namespace Limelight.Features.Songs;

public static partial class SelectMusicControl
{
    public enum CATEGORY { Default, Team, Locked }

    public enum TYPE { Header, Music }

    /// <summary>
    /// Each flag has its own bit, so they combine with |. SearchIndex needs at least one type bit,
    /// header or music, and one of opened or closed; without either, no slot matches.
    /// </summary>
    public const int SEARCH_TYP_HEADER = 1;
    public const int SEARCH_TYP_MUSIC = 2;
    public const int SEARCH_TYP_TAIL = 4;
    public const int SEARCH_TYP_REWARD = 8;
    public const int SEARCH_TYP_OBJECT = SEARCH_TYP_HEADER | SEARCH_TYP_MUSIC | SEARCH_TYP_REWARD;
    public const int SEARCH_TYP_ALL = SEARCH_TYP_OBJECT;
    public const int SEARCH_CAT_TEAM = 16;
    public const int SEARCH_CAT_DAYS = 32;
    public const int SEARCH_CAT_LOCK = 64;
    public const int SEARCH_CAT_CHAPTER = 128;
    public const int SEARCH_CAT_ALL = SEARCH_CAT_CHAPTER;
    public const int SEARCH_OPENED = 256;
    public const int SEARCH_CLOSED = 512;
    public const int SEARCH_OPENCLOSE = SEARCH_OPENED | SEARCH_CLOSED;

    /// <summary>
    /// A song row is no FoldableData, so it compares null with the code and never matches.
    /// </summary>
    public static int FindHeaderIndex(int groupCode) =>
        FindIndex(0, DisplayList.Count, slot => (slot.Data as FoldableData)?.GroupCode == groupCode);
    public static int FindMusicIndex(int musicCode) => FindIndex(0, DisplayList.Count, slot => slot.Music?.Code == (short)musicCode);
    /// <summary>
    /// The flags come to 1 + 128 + 256 = 385, of which SearchIndex tests the 1 and the 256.
    /// </summary>
    public static int FindFirstOpenedHeaderIndex(int start, int count) =>
        SearchIndex(start, count, SEARCH_TYP_HEADER | SEARCH_CAT_ALL | SEARCH_OPENED);

    /// <summary>
    /// The first slot of the range whose type and whose folder's state are both among the flags. Categories are not tested.
    /// </summary>
    public static int SearchIndex(int start, int count, int searchFlags) => FindIndex(start, count, slot =>
        (searchFlags & (slot.Type == TYPE.Header ? SEARCH_TYP_HEADER : SEARCH_TYP_MUSIC)) != 0
        && (slot.Data.Parent ?? slot).Data is FoldableData folder
        && (searchFlags & (folder.IsOpened ? SEARCH_OPENED : SEARCH_CLOSED)) != 0);

    /// <summary>
    /// A negative start begins at row 0 but still uses up the count: start -2 with count 5 looks at
    /// rows 0 to 2. The end of the list also ends the search.
    /// </summary>
    static int FindIndex(int start, int count, Func<Slot, bool> isWanted)
    {
        for (var index = Math.Max(start, 0); index < DisplayList.Count && index - start < count; index++)
        {
            if (isWanted(DisplayList[index]))
                return index;
        }
        return -1;
    }

    /// <summary>One row of the list: a folder's header or a song.</summary>
    public sealed class Slot(CATEGORY category, TYPE type, Data data)
    {
        public CATEGORY Category => category;
        public TYPE Type => type;
        public Data Data => data;
        /// <summary>
        /// Null for a header.
        /// </summary>
        public MusicControl.Data? Music => (data as MusicData)?.Music;
        /// <summary>
        /// Null for a song and also for the locked folder, which is a plain FoldableData without a
        /// group item.
        /// </summary>
        public InventoryControl.GroupItem? GroupItem => (data as FoldableGroupData)?.GroupItem;

        /// <summary>Adds the picture that the slot shows.</summary>
        public void ExtractPath(ICollection<WWWFile.DownloadPath>? pathList) => AssetControl.AddPathSafe(pathList, Music?.AlbumImagePath);
    }

    public abstract class Data
    {
        /// <summary>The header of the folder that a song lies in.</summary>
        public Slot? Parent { get; init; }
    }

    public sealed class MusicData(MusicControl.Data music) : Data
    {
        public MusicControl.Data Music => music;
    }

    /// <summary>A folder. Its stars are those of the chosen difficulty.</summary>
    public class FoldableData : Data
    {
        public int GroupCode { get; init; }
        public bool IsOpened { get; init; }
        /// <summary>
        /// Counts the folder's songs even while it is closed. AddFolder sets it after construction,
        /// and StarMax follows from it: 12 songs give 36.
        /// </summary>
        public int SubSlotCount { get; set; }
        public int StarCurrent { get; init; }
        public int StarMax => StarsPerSong * SubSlotCount;
        public int AllSuperPerfectStarCount { get; init; }
    }

    public sealed class FoldableGroupData(InventoryControl.GroupItem groupItem) : FoldableData
    {
        public InventoryControl.GroupItem GroupItem => groupItem;
    }
}
