/*
 * Calls back with true for any content code, before Open returns.
 */
namespace Limelight.Pending;

public static class MusicInfoContentViewAssist
{
    public static void Open(short contentCode, Action<bool>? callback) => callback?.Invoke(true);
}
