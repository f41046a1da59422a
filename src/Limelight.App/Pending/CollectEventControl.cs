/*
 * Supplies collect event state with the event switched off, though information requests still
 * succeed at once.
 */
namespace Limelight.Pending;

public static class CollectEventControl
{
    public static int TicketCount { get; set; }
    /// <summary>
    /// The array has three slots starting at zero; the reference is fixed but its elements can be
    /// changed.
    /// </summary>
    public static int[] NoteCount { get; } = new int[3];
    public static bool IsItemCollectTime => false;
    public static bool CheckEventData => false;
    public static WWWFile.DownloadPath? IconPath => null;
    public static void GetCollectEventInfo(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
    public static DateTime GetItemEndTime() => default;
    /// <summary>
    /// Reads the clock on each access, so it follows the current time instead of recording a
    /// request.
    /// </summary>
    public static DateTime LastRequestTime => TimeControl.CurrentTime;
    public static bool GetPremiumBoxOpenAvailable() => false;
}
