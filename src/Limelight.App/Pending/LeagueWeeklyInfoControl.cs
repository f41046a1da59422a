/*
 * Open and Close have empty bodies, so their order changes nothing.
 */
namespace Limelight.Pending;

public static class LeagueWeeklyInfoControl
{
    public static void Open() { }
    public static void Close() { }
}
