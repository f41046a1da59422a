/*
 * Calls back immediately and shows nothing to the player.
 */
namespace Limelight.Pending;

public static class MusicBattleReversalAssist
{
    public static void Open(Action? callback) => callback?.Invoke();
}
