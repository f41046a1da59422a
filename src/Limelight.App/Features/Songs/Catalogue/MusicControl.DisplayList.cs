/*
 * Builds the list that the song screen shows. ListableSongs picks what may be listed now,
 * UpdateDisplayList drops the hidden songs, and SortDisplayList orders the rest and removes what
 * the player's filter rejects. Filtering shrinks the shared DisplayList in place, so going back to
 * a wider filter takes UpdateDisplayList, not another sort. SortAlphabetCache uses the same list
 * for its numbering and leaves hidden songs in it, so UpdateDisplayList has to follow before the
 * list is shown.
 */
using System.Globalization;
using Limelight.Features.Accounts;

namespace Limelight.Features.Songs;

// The songs that the song list shows: which may be listed now, which of them a filter keeps, and their order.
public static partial class MusicControl
{
    public delegate bool IsExtractCallback(Data song);

    /// <summary>Outweighs any order position, and so puts favourites first.</summary>
    const int FavoriteWeight = 10000;

    public static List<Data> DisplayList { get; private set; } = [];

    /// <summary>How many songs could be listed at the last build, before any filter.</summary>
    public static int MusicCount { get; private set; }

    /// <summary>Numbers the listable songs, hidden ones too, by their titles in the current language.</summary>
    public static void SortAlphabetCache()
    {
        // OrderBy is stable, so songs with equal titles keep the order of the map.
        DisplayList = [.. ListableSongs().OrderBy(song => song.MusicName, StringComparer.Create(TitleCulture, ignoreCase: false))];
        MusicCount = DisplayList.Count;
        // Positions count from 0. Songs that are not listable now keep the number they had, so the
        // numbering has to be repeated when songs become listable or the language changes.
        foreach (var (index, song) in DisplayList.Index())
            song.IndexAlphabet = (short)index;
    }

    public static void UpdateDisplayList()
    {
        DisplayList = [.. ListableSongs().Where(song => !song.IsHidden)];
        MusicCount = DisplayList.Count;
        SortDisplayList();
    }

    /// <summary>Orders and filters the list as it stands. The folder view has one order and no filter.</summary>
    public static void SortDisplayList()
    {
        var isFlat = (SelectMusicControl.OPTION)LoginControl.Instance.SortType == SelectMusicControl.OPTION.Music;
        // OrderOf has no case of its own for NEW_SONG, so the folder view is ordered by the song's
        // Index.
        var sorting = isFlat ? (MusicSortType)LoginControl.Instance.MusicSorting : MusicSortType.NEW_SONG;
        var favoritesFirst = LoginControl.Instance.IsFavoriteSort;

        DisplayList.Sort(OrderOf(sorting, favoritesFirst ? FavoriteWeight : 0));
        // In the folder view, the favourites setting only moves favourites to the front; in the
        // flat view it also removes all other songs.
        DisplayList.RemoveAll(song => (favoritesFirst && isFlat && !song.IsFavorite) || IsFilteredOut(song, sorting));
    }

    /// <summary>Favourites first when they have weight, then the newest.</summary>
    public static int CompareReleaseDate(Data l, Data r, int favoriteAddValue) =>
        Weight(r, favoriteAddValue) - Weight(l, favoriteAddValue) + 2 * r.ReleaseDate.CompareTo(l.ReleaseDate);

    public static bool IsDisplayMusic(int code) => DisplayList.Exists(song => song.Code == code);
    public static bool IsExistMusicInDisplayList(int code) => IsDisplayMusic(code);

    /// <summary>
    /// Adds to the collection without clearing it. Do not pass DisplayList itself, since a list
    /// cannot grow while it is being read.
    /// </summary>
    public static void ExtractFromDisplayList(ICollection<Data> collection, IsExtractCallback callback)
    {
        foreach (var song in DisplayList.Where(callback.Invoke))
            collection.Add(song);
    }

    // Titles are read in the language that they are shown in, so its own alphabet orders them.
    static CultureInfo TitleCulture => LocaleControl.LanguageCode switch
    {
        Language.arAR => CultureInfo.GetCultureInfo("ar"),
        var language => CultureInfo.GetCultureInfo(language.ToString().Insert(2, "-")),
    };

    /// <summary>
    /// A start time of 0 means no start, a negative one keeps the song out, and a song is listed
    /// from the very millisecond it starts. The group must be on display as well.
    /// </summary>
    static IEnumerable<Data> ListableSongs()
    {
        // The time is read once per pass, so all songs are judged by the same moment.
        var (now, nowMs) = (TimeControl.CurrentTime, TimeControl.CurrentTimeMs);
        foreach (var song in Map.Values.Where(song => !song.IsMusicBattle))
        {
            // The group is looked up afresh, not taken from song.Group. A song whose group is
            // unknown is left out with a warning, and the rest of the list is still built.
            if (GroupControl.Find(song.GroupCode) is not { } group)
                DebugX.LogWarning("Song {0} belongs to the unknown group {1}.", song.Code, song.GroupCode);
            else if (group.IsDisplayed(now) && (song.StartAt == 0 || (song.StartAt > 0 && song.StartAt <= nowMs)))
                yield return song;
        }
    }

    static Comparison<Data> OrderOf(MusicSortType sorting, int favoriteAddValue)
    {
        return sorting switch
        {
            MusicSortType.DIFFICULTY_ASC => Ascending(song => song.IndexDifficulty),
            MusicSortType.DIFFICULTY_DESC => Ascending(song => -song.IndexDifficulty),
            MusicSortType.RELEASE_DATE => ThenByIndex(Newest),
            MusicSortType.MUSIC_TYPE => ByMusicType(),
            MusicSortType.FILTER_SOLO or MusicSortType.FILTER_GROUP or MusicSortType.FILTER_BONUS => Newest,
            MusicSortType.ALPHABET or MusicSortType.FILTER_ACHIEVEMENT or MusicSortType.FILTER_WITHOUT_ACHIEVEMENT =>
                Ascending(song => song.IndexAlphabet),
            MusicSortType.FILTER_MY_OFTEN_PLAY => Ascending(song => -song.IndexMyOftenPlay),
            MusicSortType.FILTER_WORLD_OFTEN_PLAY => Ascending(song => -song.IndexWorldOftenPlay),
            MusicSortType.FILTER_WORLD_FAVORITE_PLAY => Ascending(song => -song.IndexWorldFavorateCount),
            _ => Ascending(song => song.Index),
        };

        // Dates add only 2 or -2, so the weight decides first. An older favourite on the left
        // against a newer song gives 0 - 10000 + 2 = -9998 and goes first; without weight the
        // result is 2 and the newer song leads.
        int Newest(Data l, Data r) => CompareReleaseDate(l, r, favoriteAddValue);

        // Smaller keys go first, and callers negate a key to turn the order round. A favourite at
        // position 300 counts as 300 - 10000 = -9700 and so precedes a plain song at 0. This holds
        // while keys lie less than 10000 apart.
        Comparison<Data> Ascending(Func<Data, int> key) =>
            (l, r) => (key(l) - Weight(l, favoriteAddValue)).CompareTo(key(r) - Weight(r, favoriteAddValue));

        Comparison<Data> ByMusicType()
        {
            // The 0 never decides an order: the comparison returned below deals with songs without
            // a type before it calls this one.
            var compare = ThenByIndex(Ascending(song => FirstMusicType(song) ?? 0));
            return (l, r) => FirstMusicType(l) is null || FirstMusicType(r) is null ? 0 : compare(l, r);
        }
    }

    /// <summary>
    /// Index settles ties, such as two songs released at the same moment. List.Sort is not stable
    /// and could otherwise swap them from one sort to the next.
    /// </summary>
    static Comparison<Data> ThenByIndex(Comparison<Data> compare) =>
        (l, r) => compare(l, r) is not 0 and var order ? order : l.Index - r.Index;

    static int Weight(Data song, int favoriteAddValue) => song.IsFavorite ? favoriteAddValue : 0;

    /// <summary>
    /// "3,1" gives 3. A song with no types, or whose first entry is not a whole number, gives null.
    /// </summary>
    static int? FirstMusicType(Data song) =>
        int.TryParse(song.MusicType.FirstOrDefault(), CultureInfo.InvariantCulture, out var type) ? type : null;

    /// <summary>
    /// The solo and group filters drop the opposite type and do not ask for their own, so a song of
    /// an unknown group or another type passes both. FILTER_BONUS may trigger the day's bonus check
    /// on each song through IsAnniversary.
    /// </summary>
    static bool IsFilteredOut(Data song, MusicSortType sorting) => sorting switch
    {
        MusicSortType.FILTER_SOLO => song.Group?.GroupType == (short)GROUP_TYPE.GROUP,
        MusicSortType.FILTER_GROUP => song.Group?.GroupType == (short)GROUP_TYPE.SOLO,
        MusicSortType.FILTER_MY_OFTEN_PLAY => song.IndexMyOftenPlay == Data.Unset,
        MusicSortType.FILTER_BONUS => !song.IsAnniversary,
        MusicSortType.FILTER_ACHIEVEMENT => !song.IsAchievement,
        MusicSortType.FILTER_WITHOUT_ACHIEVEMENT => song.IsAchievement,
        MusicSortType.FILTER_WORLD_OFTEN_PLAY => song.IndexWorldOftenPlay == Data.Unset,
        MusicSortType.FILTER_WORLD_FAVORITE_PLAY => song.IndexWorldFavorateCount == Data.Unset,
        _ => false,
    };
}
