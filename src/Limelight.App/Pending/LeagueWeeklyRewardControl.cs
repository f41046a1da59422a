/*
 * FindClass returns null for each league class, so callers need a path without bonus text or
 * colour.
 */
namespace Limelight.Pending;

public static class LeagueWeeklyRewardControl
{
    public static void Open() { }
    public static ClassData? FindClass(short leagueClass) => null;

    public sealed class ClassData
    {
        public string BonusText => "";
        public Color ClassColor => Color.Clear;
    }
    public static void Close() { }
}
