using System.Globalization;

namespace Limelight.Features.Lobby;

/// <summary>The pictures of the lobby backgrounds that the player has put up, loaded and ready for the panel.</summary>
public static class MyLobbyControl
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
            return DefaultCodes.Take(1).ToArray();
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
    }

    public static void AddMyLobbBgList(short bgCode) => MyLobbyBgList.Add(bgCode);

    /// <summary>Puts up one background in place of those up before; the panel shows it from its next refresh.</summary>
    public static void changeMyLobbyBg(Action<int>? callback, int bgCode) => Account.changeMyLobbyBg(handle =>
    {
        if (handle.isSucceed && UserControl.Me is { } player)
            (player.myLobbyBg, player.equipedLobbyBgList) = (bgCode, [bgCode]);
        callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
    }, bgCode);

    /// <summary>The store's offer of a background; the background store is not built here, so there is none.</summary>
    public static LobbyBgStoreDataControl.Data? FindBgStoreDataFromBgCode(int bgCode) => null;

    /// <summary>The look of a background's store item; without a background store there is none to draw.</summary>
    public static MyLobbyBgStroreItem.Params? GetMyLobbyBgStoreItemParm(LobbyBgStoreDataControl.Data? data, bool isReward) => null;

    static IEnumerable<int> DefaultCodes =>
        LobbyBgDataControl.DefaultBG.Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(code => int.TryParse(code, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0)
            .Where(code => code > 0);

    static WWWFile.DownloadPath? PathOf(int code) =>
        Storage<short, LobbyBgData>.IsOpened && Storage<short, LobbyBgData>.Find((short)code) is { bgImageLarge: { Length: > 0 } url }
            ? AssetPathControl.ToImagePath(url, AssetPathControl.PATH_FOLDER_IMAGE_LOBBY_BG_STORE, code.ToString(CultureInfo.InvariantCulture))
            : null;
}
