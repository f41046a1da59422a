using Limelight.Features.ArtistContent;
using Limelight.PlatformServices;
using TYPE = Limelight.Features.Stores.StorePopup.TYPE;

namespace Limelight.Features.Stores;

/// <summary>
/// The store's menu tree: each unlocked row of the menu table is a tab that shows one catalogue under a parent tab. A menu whose
/// catalogue has nothing for it is hidden, and a menu is new while it has rows that went on sale after the player last opened it.
/// </summary>
public static partial class StoreMenuControl
{
    /// <summary>How a menu's last visit is kept in the device's preferences.</summary>
    public const string VisitFormat = "yyyy/MM/dd HH:mm:ss";

    public enum TAPGROUP : short
    {
        New0 = 0,
        Recommand1 = 1,
        Cardpack2 = 2,
        Diamond = 3,
        Select4 = 4,
        MyStore = 6,
        Lobbybg7 = 7,
        ArtistPack8 = 8,
        Inventory9 = 9,
        PopupStore = 10,
    }

    /// <summary>The menus with names; a name is the preference key of the menu's last visit.</summary>
    public enum STORECODE : short
    {
        New0 = 0,
        Recommand100 = 100,
        Recommand101 = 101,
        Recommand102 = 102,
        Cardpack2000 = 2000,
        Cardpack2001 = 2001,
        Diamond = 3000,
        Rhytmpoint = 3001,
        Headphone = 3002,
        FreeDiamond = 3004,
        Select4000 = 4000,
        Select4001 = 4001,
        Select4002 = 4002,
        MyStore = 6000,
        Lobbybg7000 = 7000,
        Lobbybg7001 = 7001,
        Lobbybg7002 = 7002,
        ArtistPack = 8000,
        Inventory = 9000,
        PopupStore = 10000,
    }

    public static bool IsOpened { get; private set; }
    public static Dictionary<short, Data>? Map { get; private set; }
    public static Dictionary<short, short> CurrentOpenMap { get; private set; } = [];
    public static List<Data>? DisplayListAll { get; private set; }
    public static List<Data>? HideList_NoItems { get; private set; }
    public static List<Data>? DisplayList { get; private set; }
    public static List<Data>? DisplayList_ForBanner { get; private set; }
    public static List<Data>? HideList_ForBanner { get; private set; }

    /// <summary>
    /// The first unlocked menu of each tab group, kept for the life of the game. The menu column shows the groups in this map's
    /// order, which is the order in which the table first names them.
    /// </summary>
    public static Dictionary<short, short> MapTapGroup { get; } = [];

    /// <summary>The first unlocked menu of each store type, kept for the life of the game.</summary>
    public static Dictionary<short, short> MapStoreType { get; } = [];

    public static void Open()
    {
        Close();
        IsOpened = true;
        Map = new Dictionary<short, Data>(Storage<short, StoreMenuData>.Count);
        CurrentOpenMap = [];
        foreach (var row in Storage<short, StoreMenuData>.Values)
        {
            var menu = new Data(row);
            if (!menu.UnLock)
                continue;
            Map.Add(menu.Code, menu);
            MapTapGroup.TryAdd(menu.TapGroup, menu.Code);
            MapStoreType.TryAdd(menu.StoreType, menu.Code);
            CurrentOpenMap[menu.Code] = menu.Code;
        }
        UpdateDisplayListAll();
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        (Map, DisplayListAll, HideList_NoItems, DisplayList, DisplayList_ForBanner, HideList_ForBanner) =
            (null, null, null, null, null, null);
    }

    public static Data? Find(int code) => IsOpened ? Map?.GetValueOrDefault((short)code) : null;

    public static void UpdateDisplayListAll()
    {
        if (!IsOpened || Map is null)
            return;
        (DisplayListAll, HideList_NoItems, DisplayList_ForBanner, HideList_ForBanner) = ([], [], [], []);
        var now = TimeControl.CurrentTime;
        StoreRows.Guarded([.. Map.Values], menu =>
        {
            (HasChildStoreItem(menu.StoreType, menu.Code) ? DisplayListAll : HideList_NoItems).Add(menu);
            if (!menu.BannerImagePathValid)
                return;
            if (menu.DisplayTerm.Contains(now))
                DisplayList_ForBanner.Add(menu);
            else if (menu.DisplayTerm.EndAt > now)
                HideList_ForBanner.Add(menu);
        });
    }

    /// <summary>The menus of one tab group in their order.</summary>
    public static void UpdateDisplayList(int tabGroup)
    {
        if (!IsOpened || DisplayListAll is null)
            return;
        List<Data> menus = [];
        StoreRows.Guarded(DisplayListAll, menu =>
        {
            if (menu.TapGroup == tabGroup)
                menus.Add(menu);
        });
        menus.Sort((a, b) => a.OderIndex - b.OderIndex);
        DisplayList = menus;
    }

    /// <summary>The tab groups, once each, whose hidden menus now have rows.</summary>
    public static List<int> IsUpdateDisplayList() =>
        [.. (HideList_NoItems ?? [])
            .Where(menu => HasChildStoreItem(menu.StoreType, menu.Code)).Select(menu => (int)menu.TapGroup).Distinct()];

    /// <summary>The menu's banner has begun, or it has ended, since the lists were made.</summary>
    public static bool IsUpdateDisplayList_ForBanner(int code)
    {
        var now = TimeControl.CurrentTime;
        return (HideList_ForBanner?.Any(menu => menu.Code == code && menu.DisplayTerm.Contains(now)) ?? false)
            || (DisplayList_ForBanner?.Any(menu =>
                menu.Code == code && menu.TapGroup != (short)TAPGROUP.MyStore && menu.BannerImagePathValid
                && menu.DisplayStartAt > 0 && menu.DisplayEndAt > 0 && menu.DisplayTerm.EndAt < now) ?? false);
    }

    public static bool HasChildStoreItem(int storeType, int menuCode) => (TYPE)storeType switch
    {
        TYPE.Recommend => RecommendStoreControl.DisplayList?.Any(row => row.StoreMenuID == (short)menuCode) ?? false,
        TYPE.CardPack => CardStoreControl.DisplayList?.Any(row => row.StoreMenuID == (short)menuCode) ?? false,
        TYPE.Special => RefreshSpecial()?.Any(row => row.StoreMenuID == (short)menuCode) ?? false,
        TYPE.BGStore => RefreshLobbyBackgrounds(menuCode),
        _ => true,
    };

    /// <summary>The store type whose first menu this is has something to show.</summary>
    public static bool HasParentsStoreItem(int code)
    {
        var storeType = MapStoreType.FirstOrDefault(entry => entry.Value == code, new(0, 0)).Key;
        if (!Enum.IsDefined((TYPE)storeType))
            return false;
        return (TYPE)storeType switch
        {
            TYPE.NewBanner or TYPE.InvenExpand or TYPE.MyStore => true,
            TYPE.Recommend => RefreshRecommend() is { Count: > 0 },
            TYPE.Diamond => DiamondStoreControl.DisplayList is { Count: > 0 },
            TYPE.CardPack => CardStoreControl.DisplayList is { Count: > 0 },
            TYPE.RhythmPoint => RhythmPointStoreControl.DisplayList is { Count: > 0 },
            TYPE.Headphone or TYPE.Mic => HeadphoneStoreControl.DisplayList is { Count: > 0 },
            TYPE.Special => RefreshSpecial() is { Count: > 0 },
            TYPE.BGStore => RefreshLobbyBackgrounds(null),
            TYPE.ArtistPack => ArtistPackDataControl.IsOnArtistPack && ArtistStoreDataControl.IsBuyProduct(),
            TYPE.FreeDiamond => FreeDiamondStoreControl.DisplayList is { Count: > 0 },
            _ => false,
        };
    }

    /// <summary>Whether the lobby's store button counts the menu as having items.</summary>
    public static bool GetItemCount(int code) => Find(code)?.TapGroup switch
    {
        null => true,
        (short)TAPGROUP.Recommand1 => RecommendStoreControl.FindStoreMenuID(code) is not null,
        (short)TAPGROUP.Cardpack2 => CardStoreControl.FindStoreMenuID(code) is not null,
        (short)TAPGROUP.Select4 => SpecialStoreControl.CheckHasItem(code),
        _ => true,
    };

    static FastArray<SpecialStoreControl.Data>? RefreshSpecial()
    {
        if (SpecialStoreControl.IsUpdateDisplayList())
            SpecialStoreControl.UpdateDisplayList(PaymentCategory.MAX, false, -1);
        return SpecialStoreControl.DisplayList;
    }

    static FastArray<RecommendStoreControl.Data>? RefreshRecommend()
    {
        if (RecommendStoreControl.IsUpdateDisplayList())
            RecommendStoreControl.UpdateDisplayList();
        return RecommendStoreControl.DisplayList;
    }

    /// <param name="menuCode">The menu whose rows count, or null for any.</param>
    static bool RefreshLobbyBackgrounds(int? menuCode)
    {
        if (LobbyBgStoreDataControl.IsUpdateDisplayList())
            LobbyBgStoreDataControl.UpdateDisplay();
        return menuCode is { } code ? LobbyBgStoreDataControl.HasDisplayItem(code) : LobbyBgStoreDataControl.HasAnyDisplayItem;
    }

    public sealed class Data
    {
        public Data(StoreMenuData row)
        {
            data = row;
            displayTerm = row.ToTerm();
            var rewards = string.IsNullOrWhiteSpace(row.pointRewardID) ? null : WireJson.Read<List<short>>(row.pointRewardID);
            PointRewardIDList = rewards is { Count: > 0 } ? rewards : null;
            (DisplayStartAt, DisplayEndAt) = (row.timeStartAt ?? 0, row.timeEndAt ?? 0);
        }

        public readonly StoreMenuData data;
        public readonly Term displayTerm;

        public short Code => data.code;
        public bool UnLock => data.unLock;
        public short TapGroup => data.tabGroup;
        public short StoreType => data.storeType;
        public short OderIndex => data.orderIndex;
        public long? TapGroupName => data.tabGroupName;
        public long? TapName => data.tabName;
        public short BadgeIcon => data.badgeIcon;
        public short BadgeIconType => data.badgeIcon;
        public List<short>? PointRewardIDList { get; set; }
        public Term DisplayTerm => displayTerm;

        /// <summary>The window's ends in Unix milliseconds; 0 for an open end.</summary>
        public long DisplayStartAt { get; set; }

        /// <inheritdoc cref="DisplayStartAt"/>
        public long DisplayEndAt { get; set; }

        public bool IsDisplayed(DateTime now) => displayTerm.Contains(now);
        public bool IsFreeMenu => Code is (short)STORECODE.Cardpack2000 or (short)STORECODE.Cardpack2001;

        public bool IsFree => Code switch
        {
            (short)STORECODE.Cardpack2000 => ADControl.IsFreePremiumCardPack,
            (short)STORECODE.Cardpack2001 => ADControl.IsFreeNormalCardPack,
            _ => false,
        };

        public WWWFile.DownloadPath? BannerContentsKR =>
            field ??= Banner(data.bannerContentsKR, AssetPathControl.PATH_FOLDER_IMAGE_STORE_MENU_KR);
        public WWWFile.DownloadPath? BannerContentsUS =>
            field ??= Banner(data.bannerContentsUS, AssetPathControl.PATH_FOLDER_IMAGE_STORE_MENU_US);
        public bool BannerImagePathValid => BannerContentsKR is not null || BannerContentsUS is not null;

        /// <summary>The banner of the player's language while the menu's window is open; null otherwise.</summary>
        public WWWFile.DownloadPath? BannerImagePath =>
            displayTerm.Contains(TimeControl.CurrentTime) ? StoreImagePath.IsKorean ? BannerContentsKR : BannerContentsUS : null;

        WWWFile.DownloadPath? Banner(string? url, string folder) =>
            string.IsNullOrEmpty(url) ? null : AssetPathControl.ToImagePath(url, folder, $"{Code}");
    }
}
