/*
 * Reports false to completeCallback after the note; loadedCallback is not called, so don't wait
 * for it.
 */
namespace Limelight.Pending;

public static class MusicBattleMatchingAssist
{
    public static void Open(string token, string serverURL, Action? loadedCallback, Action<bool>? completeCallback) =>
        PendingScreen.Show(() => completeCallback?.Invoke(false));
}
