/*
 * Shows no notice: Open runs its callback before returning, and Close has nothing to undo.
 */
namespace Limelight.Pending;

public static class UpdateNoticeControl
{
    public static void Open(Action? callback) => callback?.Invoke();
    public static void Close() { }
    public static int RefreshTime { get; set; } = 300;
}
