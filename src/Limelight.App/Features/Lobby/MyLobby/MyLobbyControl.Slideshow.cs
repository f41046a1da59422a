using Limelight.Features.ArtistContent;
using Limelight.Features.Wallet;
using Limelight.Network;

namespace Limelight.Features.Lobby;

// Which backgrounds the player can put up in the lobby's slideshow, and putting them up or taking them down on the server.
public static partial class MyLobbyControl
{
    /// <summary>The owned backgrounds have been fetched from the server in this run.</summary>
    public static bool IsOpened { get; private set; }

    /// <summary>The backgrounds that the player may put up: the defaults and those they own, by group and then by code.</summary>
    public static List<LobbyBgDataControl.Data> UsableBackgrounds =>
    [
        .. LobbyBgDataControl.Map.Values
            .Where(row => LobbyBgDataControl.IsDefaultBG(row.Code) || IsHaveBgState(row.Code))
            .OrderBy(row => row.GroupID).ThenBy(row => row.Code),
    ];

    /// <summary>Fetches the owned backgrounds once a run; later grants and purchases add to them as they come.</summary>
    public static void Open(Action<int>? callback)
    {
        if (IsOpened)
        {
            callback?.Invoke(ResponseCode.OK);
            return;
        }
        getMyLobbyBgList((code, _) =>
        {
            IsOpened = code == ResponseCode.OK;
            callback?.Invoke(code);
        });
    }

    /// <summary>
    /// Adds a background to the end of the slideshow or takes it down; the slideshow changes only when the server agrees, so a refused
    /// change leaves it as the server has it. Reports 1000 or the server's code.
    /// </summary>
    public static void changeLobbyBgList(Action<int>? callback, int bgCode, bool equip) => Account.changeLobbyBgList(handle =>
    {
        if (handle.isSucceed && UserControl.Me is { } player)
        {
            List<int> slides = [.. UserControl.MyLobbySlide];
            if (equip && !slides.Contains(bgCode))
                slides.Add(bgCode);
            else if (!equip)
                slides.Remove(bgCode);
            UserControl.MyLobbySlide = slides;
            if (slides.Count > 0)
                player.myLobbyBg = slides[0];
        }
        callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
    }, bgCode, equip);
}
