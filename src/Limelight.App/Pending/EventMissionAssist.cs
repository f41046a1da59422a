namespace Limelight.Features.Events;

// The event mission screen comes later: opening it only tells the player so.
public static partial class EventMissionAssist
{
    public static void Open(int eventCode, Action<bool>? callback, Action<UriExecuteControl.URI_RESULT>? closecallback,
        Popup.OnLoadedCallback? loadedCallback, int groupCode) => PendingScreen.Show(() => callback?.Invoke(true));
}
