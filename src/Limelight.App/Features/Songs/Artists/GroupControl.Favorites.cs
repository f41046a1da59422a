using Limelight.Features.Accounts;
using Limelight.Features.Cards;

namespace Limelight.Features.Songs;

// Favourite groups and play counts, kept like those of the songs.
public static partial class GroupControl
{
    /// <summary>The keys are the favourites; every value is true.</summary>
    public static Dictionary<int, bool> FavoriteList { get; private set; } = [];

    public static void InitFavoriteLocalData()
    {
        foreach (var group in Map.Values)
            group.OrderIndexMyOftenPlay = -1;
        FavoriteList = [];
    }

    /// <param name="isUserSet">The player chose it, so the server has yet to hear of it.</param>
    public static void AddFavoriteGroup(int code, bool isUserSet)
    {
        FavoriteList[code] = true;
        UpdateFavorite();
        if (isUserSet)
            SetFavoriteData(code, true);
    }

    public static void RemoveFavoriteGroup(int code)
    {
        FavoriteList.Remove(code);
        UpdateFavorite();
        SetFavoriteData(code, false);
    }

    /// <summary>Notes a change for <see cref="FavoriteControl"/> to send.</summary>
    public static void SetFavoriteData(int code, bool isFavorite) =>
        LoginControl.Instance.GroupFavoriteList = new(LoginControl.Instance.GroupFavoriteList) { [code] = isFavorite };

    public static void SetFavoriteList(IEnumerable<int> list)
    {
        FavoriteList = list.Distinct().ToDictionary(code => code, _ => true);
        UpdateFavorite();
    }

    public static void UpdateFavorite()
    {
        foreach (var group in Map.Values)
            group.IsFavorite = FavoriteList.ContainsKey(group.Code);
        InventoryControl.FavoriteCount = FavoriteList.Keys.Count(Map.ContainsKey);
    }

    /// <summary>Despite its name, takes the groups that this player plays most.</summary>
    public static void SetWorldOftenPlayCountList(IEnumerable<GroupCountInfo>? list)
    {
        foreach (var entry in list ?? [])
            Find(entry.code)?.OrderIndexMyOftenPlay = entry.count;
    }

    /// <summary>Adds up the songs' counts, so it follows <see cref="MusicControl.UpdatePlayCount"/>.</summary>
    public static void UpdatePlayCount()
    {
        foreach (var group in Map.Values)
            group.PlayCount = 0;
        foreach (var song in MusicControl.Map.Values.Where(song => song.PlayCount > 0))
            AddGroupPlayCount(song.GroupCode, song.PlayCount);
    }

    public static void AddGroupPlayCount(int code, int count) => Find(code)?.PlayCount += count;
}
