/*
 * Open and Close are empty, so pass missions keep no state here.
 */
namespace Limelight.Pending;

public static class PassMissionControl
{
    public static void Open() { }
    public static void Close() { }
}
