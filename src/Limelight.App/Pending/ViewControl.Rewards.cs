namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    public static void OpenDuplicateRewardSupPopup(short extraResourceCode, int quantity, Action? callback) => callback?.Invoke();
    public static void OpenInventoryFullPopup(Action? callback) => callback?.Invoke();
    public static void OpenCardBookGradeupPopup(Action? action, bool showGradeUp) => action?.Invoke();
    public static void StarPassTierBuyReward(string currentTier, string countTier, Action? callback) => callback?.Invoke();
    public static LiveThemeCardLargeView.Params GetLargeLiveThemeViewData(LiveThemeControl.ThemeCardItem item) => new();
}
