/*
 * Open runs its callback straight after the note, without waiting for Close.
 */
namespace Limelight.Pending;

public static class MessageAssist
{
    public static void Open(Action? callback) => PendingScreen.Show(callback);
    public static void Close() { }
}
