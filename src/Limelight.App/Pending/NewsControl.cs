/*
 * Close resets neither setting, so changed values survive it.
 */
namespace Limelight.Pending;

public static class NewsControl
{
    public static void Close() { }
    public static int RefreshTime { get; set; } = 300;
    public static bool LobbyEventIcon { get; set; } = true;
}
