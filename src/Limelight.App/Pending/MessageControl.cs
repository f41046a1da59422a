/*
 * GetMessageList reports EXCEPT at once, forced or not, so callers must handle a result other than
 * OK.
 */
namespace Limelight.Pending;

public static class MessageControl
{
    public static bool IsOpenMessagePopup { get; set; }
    public static bool IsNewInventoryFullMessage { get; set; }
    public static void GetMessageList(Action<int>? callback, bool forced) => callback?.Invoke(ResponseCode.EXCEPT);
    public static int RefreshTime { get; set; } = 300;
}
