/*
 * Both overloads show the note; closeCallback runs only when callback is null, and isAutoOpenLobby
 * is ignored.
 */
namespace Limelight.Pending;

public static class MusicBattleAssist
{
    public static void Open(Action? callback) => PendingScreen.Show(callback);

    public static void Open(Action? callback, Action? closeCallback, bool isAutoOpenLobby) => PendingScreen.Show(callback ?? closeCallback);
}
