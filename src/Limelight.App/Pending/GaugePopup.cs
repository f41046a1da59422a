/*
 * Supplies popup settings whose progress and tip text come from caller-provided functions, both
 * optional.
 */
namespace Limelight.Pending;

public static class GaugePopup
{
    public sealed class Params : Popup.Params
    {
        public Func<Popup, float>? progressCallback;
        public float delayTime, displayTerm;
        public Func<string>? delegateTipMessage;
    }
}
