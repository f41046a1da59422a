/*
 * Presents an event list that starts empty and is not filled by UpdateDisplayList, with IsEvent
 * reporting false.
 */
namespace Limelight.Pending;

public static class EventManagementControl
{
    public static void Open() { }
    public static bool IsMissionNavigator { get; set; } = true;
    public static bool IsEvent() => false;
    public static void UpdateDisplayList() { }
    /// <summary>
    /// Callers share this list, so an item added by one is seen by the others.
    /// </summary>
    public static List<Data> DisplayList { get; } = [];
    public static bool IsRefreshSpecialTime => false;
    public sealed class Data
    {
        public EventManagementType EventType => EventManagementType.NONE;
        public int EventCode => 0;
    }
}
