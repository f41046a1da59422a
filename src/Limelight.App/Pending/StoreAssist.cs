/*
 * Lets store requests run through to their callbacks, with no store instance and no store ever
 * reading as viewed.
 */
namespace Limelight.Pending;

public sealed class StoreAssist
{
    public static StoreAssist? Instance => null;
    public static bool IsViewingStore => false;
    public static void SelectMenu(int menuCode) { }
    /// <summary>
    /// Hands on closed alone; loaded is not invoked, so nothing may wait for it.
    /// </summary>
    public static void Open(StorePopup.TYPE tab, Action? closed, Action? loaded, PaymentCategory category, int menuCode) =>
        PendingScreen.Show(closed);
    public static void OpenPointRewardSelectPopup(bool isOpenFromStore, Action? callback) => callback?.Invoke();
    public static void OpenEventSelectCard(int selectCode, Action? callback) => callback?.Invoke();
    public void ResetAudio() { }
    /// <summary>
    /// A plain delegate field, not an event: assigning with = drops the handlers added before.
    /// </summary>
    public static Action<bool>? OnStoreOpen;
}
