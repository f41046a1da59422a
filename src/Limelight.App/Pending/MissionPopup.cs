/*
 * Names the tab that MissionAssist.Open takes; Daily is the one choice.
 */
namespace Limelight.Pending;

public sealed class MissionPopup : Popup
{
    public enum TAP { Daily }
}
