/*
 * Runs the callback at once, without showing the not-yet note.
 */
namespace Limelight.Pending;

public static class MusicBattleJudgmentAssist
{
    public static void Open(Action? callback) => callback?.Invoke();
}
