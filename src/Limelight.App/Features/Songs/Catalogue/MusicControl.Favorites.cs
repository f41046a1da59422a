/*
 * Keeps two dictionaries keyed by song code, the favourites and the play counts, and copies what
 * they hold onto the catalogue's rows in Map. A change to the favourites marks the rows at once
 * through UpdateFavorite, while play counts reach them only when UpdatePlayCount is called after
 * the setters. The often-played and world lists have no dictionary: Apply writes their counts
 * straight into the rows, so the catalogue must be open by then. Changes made by the player are
 * also noted in LoginControl for sending.
 */
using Limelight.Features.Accounts;

namespace Limelight.Features.Songs;

// What the server knows of the player's tastes: favourite songs, play counts and the often-played lists.
public static partial class MusicControl
{
    /// <summary>The keys are the favourites; every value is true.</summary>
    public static Dictionary<short, bool> FavoriteList { get; private set; } = [];

    /// <summary>How many of the favourites are in the catalogue.</summary>
    public static int FavoriteCount { get; private set; }

    /// <summary>
    /// May hold codes that the catalogue lacks. The rows have their own copy, which UpdatePlayCount
    /// renews.
    /// </summary>
    public static Dictionary<short, int> PlayCount { get; private set; } = [];

    /// <summary>
    /// The rows' IsFavorite and PlayCount, and FavoriteCount, change only with the next
    /// UpdateFavorite and UpdatePlayCount.
    /// </summary>
    public static void InitFavoriteLocalData()
    {
        foreach (var song in Map.Values)
            song.IndexMyOftenPlay = song.IndexWorldOftenPlay = song.IndexWorldFavorateCount = Data.Unset;
        (FavoriteList, PlayCount) = ([], []);
    }

    /// <param name="isUserSet">The player chose it, so the server has yet to hear of it.</param>
    public static void AddFavoriteMusic(short code, bool isUserSet)
    {
        FavoriteList[code] = true;
        UpdateFavorite();
        if (isUserSet)
            SetFavoriteData(code, true);
    }

    /// <summary>
    /// Notes the change for the server each time, even when the code was not a favourite.
    /// </summary>
    public static void RemoveFavoriteMusic(short code)
    {
        FavoriteList.Remove(code);
        UpdateFavorite();
        SetFavoriteData(code, false);
    }

    /// <summary>Notes a change for <see cref="FavoriteControl"/> to send.</summary>
    public static void SetFavoriteData(short code, bool isFavorite) =>
        LoginControl.Instance.MusicFavoriteList = new(LoginControl.Instance.MusicFavoriteList) { [code] = isFavorite };

    public static void SetFavoriteList(IEnumerable<short> list)
    {
        // ToDictionary throws on a repeated key, hence Distinct: 5, 5, 9 gives the keys 5 and 9.
        FavoriteList = list.Distinct().ToDictionary(code => code, _ => true);
        UpdateFavorite();
    }

    public static void UpdateFavorite()
    {
        foreach (var song in Map.Values)
            song.IsFavorite = FavoriteList.ContainsKey(song.Code);
        // With favourites 5 and 9 and only 5 in the catalogue, the count is 1 though the list
        // holds two.
        FavoriteCount = FavoriteList.Keys.Count(Map.ContainsKey);
    }

    public static void SetMusicPlayCount(IEnumerable<MusicCountInfo> list)
    {
        // Starts afresh, so codes missing from the new list lose their count. A code listed twice
        // keeps its last one.
        PlayCount = [];
        foreach (var entry in list)
            SetPlayCount(entry.code, entry.count);
    }

    public static void SetPlayCount(short code, int count) => PlayCount[code] = count;

    /// <summary>
    /// A song without an entry gets 0, which also clears an older count.
    /// </summary>
    public static void UpdatePlayCount()
    {
        foreach (var song in Map.Values)
            song.PlayCount = PlayCount.GetValueOrDefault(song.Code);
    }

    public static void SetOftenPlayList(IEnumerable<MusicCountInfo>? list) => Apply(list, (song, count) => song.IndexMyOftenPlay = count);

    public static void SetWorldOftenPlayCountList(IEnumerable<MusicCountInfo>? list) =>
        Apply(list, (song, count) => song.IndexWorldOftenPlay = count);

    public static void SetWorldFavoriteCountList(IEnumerable<MusicCountInfo>? list) =>
        Apply(list, (song, count) => song.IndexWorldFavorateCount = count);

    /// <summary>
    /// A null list counts as empty. Songs that the list leaves out keep their earlier value, since
    /// nothing is reset here.
    /// </summary>
    static void Apply(IEnumerable<MusicCountInfo>? list, Action<Data, int> set)
    {
        foreach (var entry in list ?? [])
        {
            if (GetData(entry.code) is { } song)
                set(song, entry.count);
        }
    }
}
