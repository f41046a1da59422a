/*
 * Continues immediately for any tab number; a null callback is skipped.
 */
namespace Limelight.Pending;

public static class LeagueAssist
{
    public static void Open(int tab, Action? callback) => callback?.Invoke();
}
