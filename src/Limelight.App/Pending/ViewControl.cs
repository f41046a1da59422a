namespace Limelight.Pending;

public static class ViewControl
{
    public static Popup? OpenNoticePopup(Popup.Params param, Action<bool>? callback)
    {
        callback?.Invoke(true);
        return null;
    }
}
