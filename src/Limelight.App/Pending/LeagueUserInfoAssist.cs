/*
 * Reports false to the callback after the note, whichever user or view is asked for.
 */
namespace Limelight.Pending;

public static class LeagueUserInfoAssist
{
    public enum TYPE { Weekly = 0, Arena = 1 }

    public static void Open(long userObjectID, TYPE viewType, Action<bool>? callback) => PendingScreen.Show(() => callback?.Invoke(false));
}
