/*
 * Shows no arena message and runs the callback before returning.
 */
namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    public static void OpenArenaIsNotProgress(string? message, Action? callback) => callback?.Invoke();
}
