namespace Limelight.Pending;

public static class EventManagementControl
{
    public static void Open() { }
    public static bool IsMissionNavigator { get; set; } = true;
}
