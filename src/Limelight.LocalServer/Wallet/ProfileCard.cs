namespace Limelight.LocalServer;

/// <summary>The player's profile card, as others see it.</summary>
public sealed class ProfileCard
{
    public PlayerInfo Info { get; set; } =
        new() { uiColorTop = "", uiColorBottom = "", stateMsg = "", repThemeCode = -1, repLobbyBgCode = -1 };
}
