namespace Limelight.LocalServer;

public static partial class AccountCommands
{
    /// <summary>
    /// Puts up one lobby background in place of those up before. The background that leads the lobby is the one that the player's
    /// profile features, since the game has no other way to choose it.
    /// </summary>
    public static void ChangeMyLobbyBg(Call call, int code)
    {
        call.Require(call.Tables.Find<LobbyBgData>(code) is not null, ResponseCode.LOBBYBG_NOT_EXIST);
        var player = call.Player;
        (player.myLobbyBg, player.equipedLobbyBgList) = (code, [code]);
        Feature(call, code);
    }

    static void Feature(Call call, int code) => call.State<ProfileCard>().Info.repLobbyBgCode = (short)code;

    /// <summary>
    /// Adds a background that the player owns, or one of the defaults, to the end of the lobby's slideshow, or takes one down. The
    /// slideshow holds as many as the game config allows, and never less than one.
    /// </summary>
    public static void ChangeLobbyBgList(Call call, int newBgCode, bool equip)
    {
        call.Require(call.Tables.Find<LobbyBgData>(newBgCode) is not null, ResponseCode.LOBBYBG_NOT_EXIST);
        var player = call.Player;
        var slides = player.equipedLobbyBgList is { Count: > 0 } list ? list
            : player.myLobbyBg is { } single and not -1 ? [single]
            : [];
        if (equip)
        {
            call.Require(DefaultBackgrounds.Contains(call, newBgCode) || call.State<OwnedBackgrounds>().Codes.Contains((short)newBgCode),
                ResponseCode.LOBBYBG_NOT_HAVE);
            if (slides.Contains(newBgCode))
                return;
            call.Require(slides.Count < call.Tables.ConfigInt(GameConfig.LOBBY_BG_SLIDE_MAX_COUNT), ResponseCode.EXCEED_LOBBY_BG);
            slides = [.. slides, newBgCode];
        }
        else
        {
            call.Require(slides.Contains(newBgCode), ResponseCode.LOBBYBG_NOT_HAVE);
            call.Require(slides.Count > 1, ResponseCode.EXCEED_LOBBY_BG);
            slides = [.. slides.Where(code => code != newBgCode)];
        }
        (player.equipedLobbyBgList, player.myLobbyBg) = (slides, slides[0]);
        Feature(call, slides[0]);
    }
}
