/*
 * Copies lobby settings from the game-config table into static members of the controls that use
 * them. Each reader is tagged with one config key; it hands GetSafe the control's present value
 * along with the key and stores what comes back. Only the help switch is also pushed to the screen
 * here.
 */
using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Lobby;

/// <summary>The help's switch, how often the lobby's notices refresh and my lobby's slideshow, from the game-config table.</summary>
static class LobbyTuning
{
    [GameConfigTuning(HELP_ENABLE)]
    static void ReadHelp()
    {
        // Stored first, so the control and the button agree; with no top view the value is still
        // kept.
        HelpControl.IsEnableHelp = GetSafe(HelpControl.IsEnableHelp, HELP_ENABLE);
        TopViewControl.Instance?.RefreshHelpButton(HelpControl.IsEnableHelp);
    }

    [GameConfigTuning(NEWS_REFRESH_TIME)]
    static void ReadNews()
    {
        NewsControl.RefreshTime = GetSafe(NewsControl.RefreshTime, NEWS_REFRESH_TIME);
        // This key is read under the news tag. LobbyMyLobbyView takes the flag up at its next
        // Refresh.
        NewsControl.LobbyEventIcon = GetSafe(NewsControl.LobbyEventIcon, LOBBY_EVENT_BANNER_ICON);
    }

    [GameConfigTuning(MESSAGE_REFRESH_TIME)]
    static void ReadPostBox() => MessageControl.RefreshTime = GetSafe(MessageControl.RefreshTime, MESSAGE_REFRESH_TIME);

    [GameConfigTuning(UPDATE_NOTICE_REFRESH_TIME)]
    static void ReadUpdateNotices() => UpdateNoticeControl.RefreshTime = GetSafe(UpdateNoticeControl.RefreshTime, UPDATE_NOTICE_REFRESH_TIME);

    [GameConfigTuning(LOBBY_BG_SLIDE_APPEAR_TIME)]
    static void ReadSlideshow()
    {
        MyLobbyControl.SlideAppearTime = GetSafe(MyLobbyControl.SlideAppearTime, LOBBY_BG_SLIDE_APPEAR_TIME);
        MyLobbyControl.MaxEquipBGCount = GetSafe(MyLobbyControl.MaxEquipBGCount, LOBBY_BG_SLIDE_MAX_COUNT);
    }
}
