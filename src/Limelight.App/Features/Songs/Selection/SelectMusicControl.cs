/*
 * Turns the displayed songs into the rows of DisplayList, which is shared static state. Open
 * replaces the list and either adds the songs flat or builds folders: cleared songs go under their
 * groups, the rest into one locked folder at the end. Both kinds pass through AddFolder, which
 * adds the header and, for an open folder, its songs. A folder's open state is fixed when it is
 * built, so showing a change means calling Open again with other codes.
 */
using Limelight.Features.Cards;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;

namespace Limelight.Features.Songs;

/// <summary>The slots of the song list: the songs one after another, or in a folder per group with one more for the locked songs.</summary>
public static partial class SelectMusicControl
{
    public enum OPTION { Music, Group }

    /// <summary>
    /// Travels in openFolders like a group code, so no real group may use this value.
    /// </summary>
    public const int LOCKED_FOLDER_GROUP_CODE = int.MaxValue;
    public const string REHEARSAL_CAUTION_DAYCHECK_KEY = "Close_AutoPopupRehearsal_Caution";

    const int StarsPerSong = 3;

    public static bool IsOpened { get; private set; }
    public static FastArray<Slot> DisplayList { get; private set; } = [];

    /// <summary>Builds the slots from <see cref="MusicControl.DisplayList"/>.</summary>
    /// <param name="openFolders">The group codes of the folders that show their songs.</param>
    public static void Open(OPTION option, Difficult difficult, IReadOnlyCollection<int>? openFolders)
    {
        IsOpened = true;
        // Starts a new list instead of clearing the old one, with room for one header per song.
        DisplayList = new(2 * MusicControl.DisplayList.Count);
        if (option == OPTION.Music)
        {
            AddSongs(MusicControl.DisplayList, CATEGORY.Default, header: null);
        }
        else if (option == OPTION.Group)
        {
            // Null open folders mean that all start closed.
            AddGroupFolders(difficult, openFolders ?? []);
            AddLockedFolder(difficult, openFolders ?? []);
        }
    }

    public static void Close() => (IsOpened, DisplayList) = (false, []);

    public static bool FolderGroupIsLocked(int groupCode) => groupCode == LOCKED_FOLDER_GROUP_CODE;

    /// <summary>Whether the player has asked not to see the rehearsal caution again today.</summary>
    public static bool RehearsalCautionSameTodayCheck() => !IsOpened || UserControl.SameDayCheck(REHEARSAL_CAUTION_DAYCHECK_KEY);
    public static void RehearsalCautionTodayCheckSave() => UserControl.SaveDayCheck(REHEARSAL_CAUTION_DAYCHECK_KEY);

    static void AddGroupFolders(Difficult difficult, IReadOnlyCollection<int> openFolders)
    {
        // The group list must be brought up to date before the loop reads it.
        InventoryControl.UpdateDisplayGroupList(false);
        foreach (var item in InventoryControl.DisplayGroupList)
        {
            // Takes only songs cleared at this difficulty, so one song can move between its group
            // and the locked folder when the difficulty changes. A group left without songs gets
            // no header.
            var songs = ExtractMusics(song => Holds(item, song.GroupCode) && GameControl.IsCleared(song, difficult));
            if (songs.Count == 0)
                continue;
            AddFolder(CATEGORY.Team, songs, new FoldableGroupData(item)
            {
                GroupCode = item.Group.Code,
                IsOpened = openFolders.Any(code => Holds(item, code)),
                StarCurrent = GameControl.ExtractStarCount(songs, record => GameControl.GetRecordStarCountByDifficult(record, difficult)),
                AllSuperPerfectStarCount = GameControl.GetAllSuperPerfectStarCount(songs, difficult),
            });
        }
    }

    static void AddLockedFolder(Difficult difficult, IReadOnlyCollection<int> openFolders)
    {
        var songs = ExtractMusics(song => !GameControl.IsCleared(song, difficult));
        // The star counts are not set here and stay 0.
        if (songs.Count > 0)
            AddFolder(CATEGORY.Locked, songs,
                new() { GroupCode = LOCKED_FOLDER_GROUP_CODE, IsOpened = openFolders.Any(FolderGroupIsLocked) });
    }

    /// <summary>
    /// Decides both which songs a folder takes and whether it is open, so for an item with
    /// subgroups, the code of one subgroup is enough to open the whole folder.
    /// </summary>
    static bool Holds(InventoryControl.GroupItem item, int groupCode) =>
        item.IsSubGroup ? item.FindSubGroupItem(groupCode) is not null : item.Group.Code == groupCode;

    static FastArray<MusicControl.Data> ExtractMusics(MusicControl.IsExtractCallback rule)
    {
        FastArray<MusicControl.Data> songs = [];
        MusicControl.ExtractFromDisplayList(songs, rule);
        return songs;
    }

    static void AddFolder(CATEGORY category, FastArray<MusicControl.Data> songs, FoldableData folder)
    {
        // Set before the header joins the list, because StarMax is computed from it.
        folder.SubSlotCount = songs.Count;
        var header = new Slot(category, TYPE.Header, folder);
        DisplayList.Add(header);
        // A closed folder takes a single row. With folders of 3 and 5 songs and only the second
        // open, the list has 1 + 1 + 5 = 7 rows.
        if (folder.IsOpened)
            AddSongs(songs, category, header);
    }

    /// <summary>
    /// In the flat list the header is null, so the songs have no Parent and SearchIndex, which
    /// needs a folder, matches none of them.
    /// </summary>
    static void AddSongs(IEnumerable<MusicControl.Data> songs, CATEGORY category, Slot? header)
    {
        foreach (var song in songs)
            DisplayList.Add(new Slot(category, TYPE.Music, new MusicData(song) { Parent = header }));
    }
}
