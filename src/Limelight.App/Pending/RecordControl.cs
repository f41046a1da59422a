/*
 * Answers false for each music code; the current world record code is -1, not 0.
 */
namespace Limelight.Pending;

public static class RecordControl
{
    public static bool IsAchievement(short musicCode) => false;
    public static int GetCurrentWorldRecordCode() => -1;
    public static void CheckMonthlyAchievementTime() { }
}
