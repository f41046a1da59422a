/*
 * Passes the large card view's parameters into a popup; cardParam may be null.
 */
namespace Limelight.Pending;

public sealed class LiveThemeCardGetPopup
{
    public sealed class Params : Popup.Params
    {
        public LiveThemeCardLargeView.Params? cardParam;
    }
}
