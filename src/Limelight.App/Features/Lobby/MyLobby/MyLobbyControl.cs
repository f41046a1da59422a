using Limelight.Features.ArtistContent;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Toolkit;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Lobby;

/// <summary>The pictures of the lobby backgrounds that the player has put up, loaded and ready for the panel.</summary>
public static partial class MyLobbyControl
{
    public static int SlideAppearTime { get; set; } = 2;
    public static int MaxEquipBGCount { get; set; } = 5;

    /// <summary>The loaded pictures, in the order the player put them up.</summary>
    public static List<Texture> equipBGList { get; private set; } = [];

    /// <summary>The backgrounds that the player has put up, or the first of the default ones when they have none.</summary>
    public static IReadOnlyList<int> EquippedCodes
    {
        get
        {
            if (UserControl.Me is not { } player)
                return [];
            if (player.equipedLobbyBgList is { Count: > 0 } equipped)
                return [.. equipped.Take(MaxEquipBGCount)];
            if (player.myLobbyBg is { } one)
                return [one];
            return LobbyBgDataControl.DefaultBGList.Take(1).ToArray();
        }
    }

    /// <summary>Loads the pictures of <see cref="EquippedCodes"/>; one that fails to load is left out.</summary>
    public static void LoadEquipBG(Action? callback)
    {
        var paths = EquippedCodes.Select(PathOf).OfType<WWWFile.DownloadPath>().ToArray();
        var loaded = new Texture?[paths.Length];
        var pending = paths.Length;
        if (pending == 0)
        {
            equipBGList = [];
            callback?.Invoke();
            return;
        }
        for (var i = 0; i < paths.Length; i++)
        {
            var index = i;
            WWWManaged.GetCdnTexture(paths[i], null, (_, texture) =>
            {
                loaded[index] = texture;
                if (--pending > 0)
                    return;
                equipBGList = [.. loaded.OfType<Texture>()];
                callback?.Invoke();
            });
        }
    }

    /// <summary>The backgrounds that the player owns, as the grants of this run have told.</summary>
    public static HashSet<short> MyLobbyBgList { get; } = [];

    public static void Close()
    {
        equipBGList = [];
        MyLobbyBgList.Clear();
        IsOpened = false;
    }

    public static void AddMyLobbBgList(short bgCode) => MyLobbyBgList.Add(bgCode);

    public static bool IsHaveBgState(int bgCode) => MyLobbyBgList.Contains((short)bgCode);

    /// <summary>Asks the server which backgrounds the player owns, and adds them to <see cref="MyLobbyBgList"/>.</summary>
    public static void getMyLobbyBgList(Action<int, List<MyLobbyBgContext>?>? callback) => Account.getMyLobbyBgList(handle =>
    {
        var owned = handle.ReadResult<List<MyLobbyBgContext>>();
        if (!handle.isSucceed)
        {
            callback?.Invoke(handle.code, null);
            return;
        }
        foreach (var background in owned ?? [])
            AddMyLobbBgList(background.bgCode);
        callback?.Invoke(ResponseCode.OK, owned);
    });

    /// <summary>Whether a background on sale has not been seen by the player yet.</summary>
    public static bool GetNewItem(int storeCode) => UserControl.IsOpened && !UserControl.Prefs.HasKey(SeenKey(storeCode));

    static string SeenKey(int storeCode) => $"mylobby_bg_seen_{storeCode}";

    /// <summary>Puts up one background in place of those up before; the panel shows it from its next refresh.</summary>
    public static void changeMyLobbyBg(Action<int>? callback, int bgCode) => Account.changeMyLobbyBg(handle =>
    {
        if (handle.isSucceed && UserControl.Me is { } player)
            (player.myLobbyBg, player.equipedLobbyBgList) = (bgCode, [bgCode]);
        callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
    }, bgCode);

    /// <summary>The store's row that sells a background; null when none does.</summary>
    public static LobbyBgStoreDataControl.Data? FindBgStoreDataFromBgCode(int bgCode) =>
        LobbyBgStoreDataControl.Map.Values.FirstOrDefault(row => row.LobbyBgID == bgCode);

    /// <summary>What a background's store item shows of its row; the store adds the player's prices and marks.</summary>
    public static MyLobbyBgStroreItem.Param? GetMyLobbyBgStoreItemParm(LobbyBgStoreDataControl.Data? data,
        MyLobbyBgStroreItem.OPEN_TYPE openType) =>
        data?.Background is { } background
            ? new()
            {
                bgName = background.BgName,
                bgPath = background.BgImageSmall,
                sellName = data.SellName,
                startAt = data.StartAt,
                endAt = data.EndAt,
                isNonPurchasable = data.IsNonPurchasable,
                haveState = IsHaveBgState(background.Code),
                openType = openType,
                sellType = MyLobbyBgStroreItem.SELL_TYPE.None,
                titleColor = background.ProductFontColor is { Length: 8 } font ? BranticExtension.ToColor32(font) : Color32.White,
            }
            : null;

    static WWWFile.DownloadPath? PathOf(int code) =>
        LobbyBgDataControl.Find(code) is { model.bgImageLarge.Length: > 0 } background ? background.BgImageLarge : null;

    [GameConfigTuning(LOBBY_BG_SLIDE_APPEAR_TIME)]
    static void ReadTuning() =>
        (SlideAppearTime, MaxEquipBGCount) = (GetSafe(SlideAppearTime, LOBBY_BG_SLIDE_APPEAR_TIME), GetSafe(MaxEquipBGCount, LOBBY_BG_SLIDE_MAX_COUNT));
}
