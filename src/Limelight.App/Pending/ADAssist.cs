/*
 * Answers advert requests at once, inside the call, without showing anything. Callbacks that take
 * a bool get false, meaning no reward.
 */
namespace Limelight.Pending;

public static class ADAssist
{
    public const int BasicOfferwallType = 0;

    public enum OfferwallType { Offerwall = 0 }

    public static void Open(ADType type, int popupCode, Action<bool>? callback, Popup? popup) => callback?.Invoke(false);
    public static void GetAdRewardResult(Action? callback) => callback?.Invoke();
    public static void GetAdReward(ADType type, Action? callback) => callback?.Invoke();
    /// <summary>
    /// Differs from the first Open only in the order of the last two parameters, so two bare nulls
    /// would be ambiguous.
    /// </summary>
    public static void Open(ADType type, int popupCode, Popup? parent, Action<bool>? callback) => callback?.Invoke(false);
    public static void GetAdReward(ADType type, Action<bool>? callback) => callback?.Invoke(false);
}
