namespace Limelight.Pending;

public static class SelectGroupAssist
{
    /// <summary>The card choice of a ticket bought in the store; until it is built, nothing is taken.</summary>
    public static void Open_Store(int storeCode, int selectCardCode, long ticketCount, PaymentCategory category, Popup? storePopup,
        Action<bool>? callback) => PendingScreen.Show(() => callback?.Invoke(false));
}
