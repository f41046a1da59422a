namespace Limelight.LocalServer;

public static partial class AccountCommands
{
    /// <summary>The lobby backgrounds that the player has been given.</summary>
    public static List<MyLobbyBgContext> GetMyLobbyBgList(Call call) =>
        [.. call.State<OwnedBackgrounds>().Codes.Select(code => new MyLobbyBgContext { bgCode = code })];
}
