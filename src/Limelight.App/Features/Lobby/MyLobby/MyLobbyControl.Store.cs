using Limelight.Features.ArtistContent;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

// The lobby backgrounds on sale as the background store lists them, filtered by owned state and group, and their purchase.
public static partial class MyLobbyControl
{
    public enum HaveSortType { NONE = -1, ALL = 0, HAVE = 1, NOTHAVE = 2 }

    public enum GroupSortType { NONE = -1, ALL = 0, GROUP = 1 }

    static HaveSortType haveSort = HaveSortType.ALL;
    static GroupSortType groupSort = GroupSortType.ALL;

    /// <summary>The group that the store's group filter shows; -1 for all.</summary>
    public static int SelectGroupCode { get; set; } = -1;

    /// <summary>The rows that the background store lists, in display order.</summary>
    public static List<LobbyBgStoreDataControl.Data> DataList { get; private set; } = [];

    public static void SortTypeReset()
    {
        (haveSort, groupSort, SelectGroupCode) = (HaveSortType.ALL, GroupSortType.ALL, -1);
        DataList = [];
    }

    /// <summary>Lists the shown rows of a store menu that pass the filters; NONE keeps a filter as it was.</summary>
    public static void SortSetting(int menuCode, HaveSortType have, GroupSortType group)
    {
        if (have != HaveSortType.NONE)
            haveSort = have;
        if (group != GroupSortType.NONE)
            groupSort = group;
        IEnumerable<LobbyBgStoreDataControl.Data> shown = LobbyBgStoreDataControl.DisplayList ?? [];
        DataList = [.. shown.Where(row => row.StoreMenuID == menuCode
            && haveSort switch
            {
                HaveSortType.HAVE => IsHaveBgState(row.LobbyBgID),
                HaveSortType.NOTHAVE => !IsHaveBgState(row.LobbyBgID),
                _ => true,
            }
            && (groupSort != GroupSortType.GROUP || row.GroupID == SelectGroupCode))];
    }

    /// <summary>Buys a background on sale; reports 1000, or the server's code.</summary>
    public static void buyLobbyBgItem(Action<int>? callback, int code) => Store.buyLobbyBgItem(handle =>
    {
        if (handle.isSucceed && LobbyBgStoreDataControl.Find(code) is { } row)
        {
            if (row.PaymentCategory is PaymentCategory.DIAMOND or PaymentCategory.FREE_DIAMOND)
                TrackingControl.TrackEventSpendDiamond((int)row.Price);
            else if (row.PaymentCategory is PaymentCategory.RHYTHM_POINT or PaymentCategory.FREE_RHYTHM_POINT)
                TrackingControl.TrackEventSpendRP((int)row.Price);
        }
        callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
    }, code);

    /// <summary>Shows a background in the reward popup; the callback runs when it closes.</summary>
    public static void OpenBgReward(LobbyBgStoreDataControl.Data row, Action? callback) =>
        ViewControl.OpenPopup<RewardPopup>(new RewardPopup.Params
        {
            type = RewardPopup.TYPE.MyLobby,
            myLobbyData = row,
            icon = LocaleControl.GetString(LocaleCodes.REWARD_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.REWARD_POP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.REWARD_POP_BTN1),
        }, ViewControl.OnClosed(() => callback?.Invoke()));
}
