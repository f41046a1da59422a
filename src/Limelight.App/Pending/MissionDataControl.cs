/*
 * Open has an empty body, so repeated calls change nothing.
 */
namespace Limelight.Pending;

public static class MissionDataControl
{
    public static void Open() { }
}
