/*
 * Offers an Open call with an empty body, so calling it changes nothing.
 */
namespace Limelight.Pending;

public static class AttendanceManagementControl
{
    public static void Open() { }
}
