/*
 * Continues to the callback immediately, whichever help state is requested.
 */
namespace Limelight.Pending;

public static class HelpAssist
{
    public static void Open(HelpControl.STATE state, Action? callback) => callback?.Invoke();
}
