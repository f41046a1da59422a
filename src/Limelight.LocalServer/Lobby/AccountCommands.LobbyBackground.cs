namespace Limelight.LocalServer;

public static partial class AccountCommands
{
    /// <summary>Puts up one lobby background in place of those up before.</summary>
    public static void ChangeMyLobbyBg(Call call, int code)
    {
        call.Require(call.Tables.Find<LobbyBgData>(code) is not null, ResponseCode.LOBBYBG_NOT_EXIST);
        var player = call.Player;
        (player.myLobbyBg, player.equipedLobbyBgList) = (code, [code]);
    }
}
