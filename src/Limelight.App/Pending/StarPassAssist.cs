namespace Limelight.Features.Events;

// The star pass popups come later: opening them only tells the player so.
public static partial class StarPassAssist
{
    public enum OPEN_TYPE { TIER_REWARD_VIEW = 0, MISSION_VIEW = 1, BANNER = 3, MAX = 4 }

    public enum POPUP_EVENT_TYPE { EVENT_NULL = 0, CLOSE = 1, ON_BTN_X = 2 }

    public delegate void CompleteCallback(POPUP_EVENT_TYPE type);

    public delegate void OpenCallback(bool opened);

    public static void Open(Action? callback) => PendingScreen.Show(callback);

    public static void Open(CompleteCallback? done, OPEN_TYPE type, OpenCallback? opened, int starpassID) =>
        PendingScreen.Show(() => done?.Invoke(POPUP_EVENT_TYPE.ON_BTN_X));
}
