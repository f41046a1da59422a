/*
 * Shows the note, then hands control back through the callback.
 */
namespace Limelight.Pending;

public static class SettingAssist
{
    public static void Open(Action? callback) => PendingScreen.Show(callback);
}
