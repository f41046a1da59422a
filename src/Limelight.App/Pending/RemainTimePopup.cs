/*
 * Carries a countdown's texts and its end; EndTime is DateTime.MinValue until the caller sets it.
 */
namespace Limelight.Pending;

public sealed class RemainTimePopup : Popup
{
    public sealed class Param : Params
    {
        public string remainTimeTitle = "";
        public string timeFormat = "";
        public DateTime EndTime;
    }
}
