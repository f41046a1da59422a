namespace Limelight.Pending;

public static class ViewControl
{
    public static Popup? OpenNoticePopup(Popup.Params param, Action<bool>? callback)
    {
        callback?.Invoke(true);
        return null;
    }
    public static int LoadingTipCount { get; set; } = 16;
    public static int LoadingTipStarCount { get; set; } = 5;
    public static int LoadingTipMusicBattleCount { get; set; } = 5;
    public static float LoadingTipTerm { get; set; } = 5;
    public static void OpenLocalePopup(int popupCode, string message, Action<bool>? callback) => callback?.Invoke(false);
}
