/*
 * Changing the background reports OK at once without storing bgCode; the store lookups return
 * null, so callers need a fallback.
 */
namespace Limelight.Pending;

public static class MyLobbyControl
{
    public static void AddMyLobbBgList(short bgCode) { }
    public static MyLobbyBgStroreItem.Params? GetMyLobbyBgStoreItemParm(LobbyBgStoreDataControl.Data? data, bool isReward) => null;
    public static LobbyBgStoreDataControl.Data? FindBgStoreDataFromBgCode(int bgCode) => null;
    public static int SlideAppearTime { get; set; } = 2;
    /// <summary>
    /// Can be set while running, so read it when needed rather than keeping a copy.
    /// </summary>
    public static int MaxEquipBGCount { get; set; } = 5;
    public static void changeMyLobbyBg(Action<int>? callback, int bgCode) => callback?.Invoke(ResponseCode.OK);
}
