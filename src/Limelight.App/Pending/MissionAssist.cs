/*
 * Open reports false after the note, while GetMissionList calls back at once without one; neither
 * touches IsNewMark.
 */
namespace Limelight.Pending;

public static class MissionAssist
{
    public static bool IsNewMark { get; set; }
    public static void Open(Action<bool>? callback, MissionPopup.TAP tab) => PendingScreen.Show(() => callback?.Invoke(false));
    public static void GetMissionList(Action? callback) => callback?.Invoke();
}
