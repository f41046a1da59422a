/*
 * Calls back at once for any help code, without the note.
 */
namespace Limelight.Pending;

public static class PopupHelpAssist
{
    public static void Open(short code, Action? callback) => callback?.Invoke();
}
