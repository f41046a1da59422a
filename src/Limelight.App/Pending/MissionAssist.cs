namespace Limelight.Pending;

public static class MissionAssist
{
    public static bool IsNewMark { get; set; }
}
