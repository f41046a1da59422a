using Limelight.Features.Accounts;
using Limelight.Features.Battle;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.PlatformServices;

/// <summary>
/// Runs the links that news, notices and missions carry. A web address opens in the player's browser (a desktop window has no
/// page of its own); a game link "ll://command?key=value" runs its command. Any other link is refused and logged.
/// </summary>
public static partial class UriExecuteControl
{
    public enum URI_RESULT { Ok, Cancel }

    public enum URI_NETWORK_ERROR_POPUP_CALLBACK_TYPE { OPEN, CLOSE }

    public const string GameScheme = "ll";

    static readonly Dictionary<string, Action<Dictionary<string, string>, Action<URI_RESULT>?>> commands =
        new(StringComparer.OrdinalIgnoreCase)
        {
            ["selectmusic"] = OpenSelectMusicScene,
            ["relogin"] = Relogin,
            ["signup"] = OpenSignupPopup,
            ["musicbattle"] = OpenMusicBattle,
            ["mylobby"] = OpenMylobbyScene,
            ["event"] = OpenEvent,
            ["mission"] = OpenMission,
            ["specialevent"] = OpenSpecialEvent,
            ["starpass"] = OpenStarPass,
            ["attendance"] = OpenAttendance,
            ["playtime"] = OpenPlaytime,
            ["popupbanner"] = OpenEventBanners,
            ["eventlist"] = OpenEventList,
            ["popupstore"] = OpenPopupStore,
            ["store"] = OpenStore,
            ["eventselectcard"] = OpenEventSelectCard,
            ["offerwall"] = OpenOfferwall,
            ["cardbook"] = OpenCardBook,
            ["postbox"] = OpenPostBox,
        };

    /// <summary>
    /// Runs a game link or opens a web address; the callback hears <c>Ok</c> when it was done and <c>Cancel</c> when it was refused.
    /// </summary>
    public static void OpenUri(string? uri, bool external = true, Action<URI_RESULT>? callback = null,
        Action<URI_NETWORK_ERROR_POPUP_CALLBACK_TYPE>? networkError = null)
    {
        if (!Uri.TryCreate(uri?.Trim(), UriKind.Absolute, out var address))
        {
            Refuse(uri, callback);
            return;
        }
        switch (address.Scheme)
        {
            case GameScheme when commands.TryGetValue(address.Host, out var command):
                command(ParseQuery(address.Query), callback);
                break;
            case "http" or "https":
                OpenUrlSafe(address.AbsoluteUri, external, 0, callback, networkError);
                break;
            default:
                Refuse(uri, callback);
                break;
        }
    }

    /// <summary>The answer to the network notice that puts a view away while the notice is open, and shows it again once it closes.</summary>
    public static Action<URI_NETWORK_ERROR_POPUP_CALLBACK_TYPE> HideWhileNoticeOpen(Func<View?> view) => state =>
    {
        if (state == URI_NETWORK_ERROR_POPUP_CALLBACK_TYPE.OPEN)
            view()?.Hide();
        else
            view()?.Show();
    };

    /// <summary>Opens a web address after the delay, with the busy spinner while it waits. Only web addresses are opened.</summary>
    public static void OpenUrlSafe(string? url, bool external, float delay, Action<URI_RESULT>? resultAction = null,
        Action<URI_NETWORK_ERROR_POPUP_CALLBACK_TYPE>? networkError = null) => OpenWeb(url, delay, resultAction);

    /// <summary>
    /// Opens the address as it is given, without encoding it again; the callback runs once the page is left to the browser.
    /// </summary>
    public static void OpenUrlSafeWithoutEncoded(string? url, bool external, float delay, Action? hideCallback = null) =>
        OpenWeb(url, delay, _ => hideCallback?.Invoke(), encode: false);

    /// <summary>The game link "signup": the membership sign-up, answered Ok when the player became a member.</summary>
    public static void OpenSignupPopup(Dictionary<string, string> query, Action<URI_RESULT>? callback) =>
        SignUpAssist.Open(isOk => callback?.Invoke(isOk ? URI_RESULT.Ok : URI_RESULT.Cancel));

    /// <summary>The game link "musicbattle": the battle hub, over which the popups on screen make way once it is ready to show.</summary>
    public static void OpenMusicBattle(Dictionary<string, string> query, Action<URI_RESULT>? callback) =>
        MusicBattleAssist.Open(() => callback?.Invoke(URI_RESULT.Ok), () => Popup.CloseAll(isAbort: false));

    /// <summary>
    /// The game link "selectmusic": "music" picks a song, else "group" a group; "difficult" picks the difficulty. The weekly league is
    /// chosen and song selection opens.
    /// </summary>
    public static void OpenSelectMusicScene(Dictionary<string, string> query, Action<URI_RESULT>? callback)
    {
        if (query.TryGetValue("music", out var music) && int.TryParse(music, out var musicCode))
            (GameControl.UriMusicType, GameControl.UriCode) = (GameControl.URI_MUSIC_TYPE.Music, musicCode);
        else if (query.TryGetValue("group", out var group) && int.TryParse(group, out var groupCode))
            (GameControl.UriMusicType, GameControl.UriCode) = (GameControl.URI_MUSIC_TYPE.Group, groupCode);
        if (query.TryGetValue("difficult", out var difficult) && int.TryParse(difficult, out var level) && Enum.IsDefined((Difficult)level))
            GameControl.SelectedDifficult = (Difficult)level;
        GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Weekly;
        BusKeys.AccountUserLeague.Notify();
        SceneControl.OpenScene(SCENE_TYPE.SelectMusic);
        callback?.Invoke(URI_RESULT.Ok);
    }

    /// <summary>
    /// The game link "mylobby": the lobby's my-lobby panel. In the lobby the panel is asked for and the link is done once it has
    /// loaded (at once when it is already up); elsewhere the lobby opens, and it opens with its panel.
    /// </summary>
    public static void OpenMylobbyScene(Dictionary<string, string> query, Action<URI_RESULT>? callback)
    {
        if (SceneControl.SceneId != SCENE_TYPE.Lobby)
        {
            SceneControl.OpenScene(SCENE_TYPE.Lobby);
            callback?.Invoke(URI_RESULT.Ok);
            return;
        }
        if (GameControl.MyLobbyViewType == 1)
        {
            callback?.Invoke(URI_RESULT.Ok);
            return;
        }
        BusKeys.LobbyMyLobby.Notify(() => callback?.Invoke(URI_RESULT.Ok));
    }

    /// <summary>
    /// The game link "relogin": signs the saved account in again under the busy spinner, shows what the sign-in granted, and opens the
    /// lobby; a failed sign-in is told in a notice and the player stays where they are.
    /// </summary>
    public static void Relogin(Dictionary<string, string> query, Action<URI_RESULT>? callback)
    {
        LoadingIndicator.Active();
        LoginControl.Instance.LoginAuto((result, grants) =>
        {
            LoadingIndicator.Complete();
            if (result != ResponseCode.OK)
            {
                var failed = ViewControl.MakeParams(LocaleCodes.RELOGIN_FAILED_POP_ICON, LocaleCodes.RELOGIN_FAILED_POP_TITLE,
                    LocaleCodes.RELOGIN_FAILED_POP_MSG, LocaleCodes.RELOGIN_FAILED_POP_BTN);
                ViewControl.OpenNoticePopup(failed, _ => callback?.Invoke(URI_RESULT.Cancel));
                return;
            }
            ProvideControl.OpenObtained(grants, () => EnterLobby(callback));
        });

        static void EnterLobby(Action<URI_RESULT>? callback)
        {
            ViewControl.IsRelogin = true;
            SceneControl.OpenScene(SCENE_TYPE.Lobby);
            callback?.Invoke(URI_RESULT.Ok);
        }
    }

    /// <summary>The keys and values after the "?", decoded; a key without a value maps to "".</summary>
    public static Dictionary<string, string> ParseQuery(string? query)
    {
        var pairs = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var part in (query ?? "").TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var cut = part.IndexOf('=');
            var key = Uri.UnescapeDataString(cut < 0 ? part : part[..cut]);
            pairs[key] = cut < 0 ? "" : Uri.UnescapeDataString(part[(cut + 1)..].Replace('+', ' '));
        }
        return pairs;
    }

    static void OpenWeb(string? url, float delay, Action<URI_RESULT>? callback, bool encode = true)
    {
        if (!Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Refuse(url, callback);
            return;
        }
        var text = encode ? address.AbsoluteUri : url!.Trim();
        if (delay <= 0)
        {
            Finish(text, callback);
            return;
        }
        LoadingIndicator.Active();
        // Without the wait overlay (before the first scene) the address opens at once rather than never.
        if (Wait.Active(delay, true, _ => Done()) is null)
            Done();

        void Done()
        {
            LoadingIndicator.Complete();
            Finish(text, callback);
        }
    }

    // A computer without a browser to hand the page to still tells the player where the page is.
    static void Finish(string address, Action<URI_RESULT>? callback)
    {
        if (Device.OpenUrl(address))
        {
            callback?.Invoke(URI_RESULT.Ok);
            return;
        }
        DebugX.LogWarning("URI_OPEN_FAILED:{0}", address);
        var parameters = ViewControl.MakeParams(0, LocaleCodes.LINK_OPEN_FAILED_TITLE, 0, LocaleCodes.LINK_OPEN_FAILED_OK);
        parameters.message = LocaleControl.Format(LocaleCodes.LINK_OPEN_FAILED_MSG, address);
        // A word about the link that was tapped: the screen that holds the link stays in sight behind it.
        parameters.hideScene = false;
        if (ViewControl.OpenNoticePopup(parameters, _ => callback?.Invoke(URI_RESULT.Ok)) is null)
            callback?.Invoke(URI_RESULT.Ok);
    }

    static void Refuse(string? uri, Action<URI_RESULT>? callback)
    {
        DebugX.LogWarning("UNKNOWN URI:{0}", uri);
        callback?.Invoke(URI_RESULT.Cancel);
    }
}
