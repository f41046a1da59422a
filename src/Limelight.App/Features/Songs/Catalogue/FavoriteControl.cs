using Limelight.Features.Accounts;
using Limelight.Network;

namespace Limelight.Features.Songs;

/// <summary>Fetches the player's favourites and play counts, and sends the changes that wait in the preferences.</summary>
public static class FavoriteControl
{
    /// <summary>Replaces what the song and group controls hold. After a failure they are left empty.</summary>
    public static void GetFavoriteDatas(Action<int>? callback)
    {
        MusicControl.InitFavoriteLocalData();
        GroupControl.InitFavoriteLocalData();
        GetFavoriteDatas((handler, info) =>
        {
            if (handler.isSucceed && info is not null)
                Apply(info);
            callback?.Invoke(handler.code);
        });
    }

    public static void GetFavoriteDatas(Action<Client.NetworkHandler, FavoriteInfo?> callback) => Game.getFavorites(callback);

    /// <summary>Changes that the server has not taken stay, and go with the next call.</summary>
    public static void CheckToSendFavoriteDatas()
    {
        var (songs, groups) = (LoginControl.Instance.MusicFavoriteList, LoginControl.Instance.GroupFavoriteList);
        if (songs.Count + groups.Count > 0)
            SetFavoriteDatas(OnSent, Codes(songs, true), Codes(groups, true), Codes(songs, false), Codes(groups, false));

        // Only what was sent is struck off: the player may have made more changes while the call was under way.
        void OnSent(Client.NetworkHandler handler)
        {
            if (!handler.isSucceed)
                return;
            LoginControl.Instance.MusicFavoriteList = LoginControl.Instance.MusicFavoriteList.Except(songs).ToDictionary();
            LoginControl.Instance.GroupFavoriteList = LoginControl.Instance.GroupFavoriteList.Except(groups).ToDictionary();
        }
    }

    public static void SetFavoriteDatas(
        Action<Client.NetworkHandler> callback, List<int> musicAdd, List<int> groupAdd, List<int> musicRemove, List<int> groupRemove) =>
        Game.setFavorites(callback, musicAdd, musicRemove, groupAdd, groupRemove);

    static List<int> Codes(Dictionary<int, bool> changes, bool isFavorite) =>
        [.. changes.Where(change => change.Value == isFavorite).Select(change => change.Key)];

    static void Apply(FavoriteInfo info)
    {
        MusicControl.SetFavoriteList(info.favoriteMusics ?? []);
        GroupControl.SetFavoriteList(info.favoriteGroups ?? []);
        MusicControl.SetMusicPlayCount(info.playCount ?? []);
        MusicControl.SetOftenPlayList(info.oftenPlayMusics);
        MusicControl.SetWorldOftenPlayCountList(info.worldOftenPlayCount);
        MusicControl.SetWorldFavoriteCountList(info.worldFavoriteCount);
        GroupControl.SetWorldOftenPlayCountList(info.oftenPlayGroups);
    }
}
