/*
 * Shows no shortage or achievement popup; the callback runs inside the call, and a null one is
 * skipped.
 */
namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    public static void OpenHeadphoneShortagePopup(Action? callback) => callback?.Invoke();
    public static void OpenMicShortagePopup(Action? callback) => callback?.Invoke();
    public static void OpenMonthlyAchievementPopup(Action? callback) => callback?.Invoke();
}
