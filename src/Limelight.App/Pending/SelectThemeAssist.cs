/*
 * Reports false after the note, whichever group is asked for.
 */
namespace Limelight.Pending;

public sealed class SelectThemeAssist
{
    public static void Open(int groupCode, Action<bool>? callback) => PendingScreen.Show(() => callback?.Invoke(false));
}
