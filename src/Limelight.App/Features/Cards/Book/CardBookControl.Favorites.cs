using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;

namespace Limelight.Features.Cards;

// The groups pinned in the card book. The device's list is the master; the server's copy only seeds a device that has none.
public static partial class CardBookControl
{
    public const int MY_FAVORITE_GROUP_MAX = 5;

    /// <summary>The list as the server is known to have it; null until it was fetched or uploaded.</summary>
    public static string? SeverLoad_Last_MyFavoriteGroupList { get; private set; }

    public static bool IsFavoriteNewMark { get; private set; }

    /// <summary>The favourite groups; empty while the server's list could not be fetched.</summary>
    public static IReadOnlyList<int> FavoriteGroups => UserControl.CardFavoriteGroupList ?? [];

    public static void LoadFavoriteList()
    {
        if (UserControl.CardFavoriteGroupList is not null)
        {
            SaveFavoriteList();
            return;
        }

        CardBook.getFavoriteGroup((handle, groups) =>
        {
            // Storing an empty list now would overwrite the server's at the next upload; what the player pins meanwhile is added to it.
            if (!handle.isSucceed)
            {
                UserControl.IsCardFavoriteGroupListUnmerged = true;
                return;
            }

            UserControl.IsCardFavoriteGroupListUnmerged = false;
            UserControl.CardFavoriteGroupList = [.. groups ?? []];
            SeverLoad_Last_MyFavoriteGroupList = string.Join(',', FavoriteGroups);
            if (!VerifyFavoriteGroupCode(true))
                UserControl.IsCardBookGroupFavoriteServerSave = true;
        });
    }

    public static void SaveFavoriteList()
    {
        if (UserControl.CardFavoriteGroupList is null)
            return;
        if (UserControl.IsCardFavoriteGroupListUnmerged)
        {
            MergeWithServerList();
            return;
        }

        VerifyFavoriteGroupCode(false);
        var text = string.Join(',', FavoriteGroups);
        if (text == SeverLoad_Last_MyFavoriteGroupList)
            UserControl.IsCardBookGroupFavoriteServerSave = true;
        if (UserControl.IsCardBookGroupFavoriteServerSave)
            return;

        LoadingIndicator.Active();
        CardBook.setFavoriteGroup(handle =>
        {
            LoadingIndicator.Complete();
            if (handle.isSucceed)
                (SeverLoad_Last_MyFavoriteGroupList, UserControl.IsCardBookGroupFavoriteServerSave) = (text, true);
        }, FavoriteGroups);
    }

    /// <summary>
    /// The groups pinned while the server's list was unknown go after the server's own, up to the most that a list holds; until the
    /// server's list can be fetched nothing is uploaded.
    /// </summary>
    static void MergeWithServerList() => CardBook.getFavoriteGroup((handle, groups) =>
    {
        if (!handle.isSucceed || !UserControl.IsCardFavoriteGroupListUnmerged)
            return;
        var server = groups ?? [];
        SeverLoad_Last_MyFavoriteGroupList = string.Join(',', server);
        UserControl.IsCardFavoriteGroupListUnmerged = false;
        UserControl.CardFavoriteGroupList = [.. server.Concat(FavoriteGroups).Distinct().Take(MY_FAVORITE_GROUP_MAX)];
        BusKeys.CardBookUserFavoriteGroupRefresh.Notify(true);
        SaveFavoriteList();
    });

    /// <summary>Drops the favourites that the inventory does not display, and tells whether there were any.</summary>
    public static bool VerifyFavoriteGroupCode(bool isload)
    {
        if (isload && FavoriteGroups.Count > 0)
            InventoryControl.UpdateDisplayGroupList(true);
        return DropFavorites(code => InventoryControl.GetMajorGroupItem(code) is null);
    }

    /// <summary>Pins or unpins a group; false when the list is full.</summary>
    public static bool SetFavorite(int code)
    {
        var wasFavorite = FavoriteGroups.Contains(code);
        if (!wasFavorite && FavoriteGroups.Count >= MY_FAVORITE_GROUP_MAX)
        {
            ShowToast(LocaleCodes.POPUP_GROUP_CARD_DETAILE_FAVORITE_FULL_TEXT);
            return false;
        }

        UserControl.CardFavoriteGroupList ??= [];
        UserControl.CardFavoriteGroupList_ChangeCode(code);
        ShowToast(wasFavorite
            ? LocaleCodes.POPUP_GROUP_CARD_DETAILE_FAVORITE_REMOVE_TEXT
            : LocaleCodes.POPUP_GROUP_CARD_DETAILE_FAVORITE_ADD_TEXT);
        BusKeys.CardBookUserFavoriteGroupRefresh.Notify(true);
        return true;
    }

    public static void DisplayCheckFavoriteList()
    {
        DropFavorites(code => GroupControl.Find(code)?.IsDisplayed(TimeControl.CurrentTime) != true);
        BusKeys.CardBookUserFavoriteGroupRefresh.Notify(true);
    }

    public static void CheckFavoriteNewMark() =>
        IsFavoriteNewMark = MyGroups.Any(group => group.IsNew && FavoriteGroups.Contains(group.Group.Code));

    static bool DropFavorites(Func<int, bool> isGone)
    {
        List<int> gone = [.. FavoriteGroups.Where(isGone)];
        gone.ForEach(UserControl.CardFavoriteGroupList_ChangeCode);
        return gone.Count > 0;
    }

    static void ShowToast(int text) => Toast.Active(LocaleControl.GetString(text), Toast.Touchable, Toast.ShowTime);
}
