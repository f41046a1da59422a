/*
 * Reports at once that the player didn't join, with code EXCEPT.
 */
namespace Limelight.Pending;

public static class ArenaJoinAssist
{
    public static void Open(Action<bool, int, ArenaWeeklyClass?>? callback) => callback?.Invoke(false, ResponseCode.EXCEPT, null);
}
