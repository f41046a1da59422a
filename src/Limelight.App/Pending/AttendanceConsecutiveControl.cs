/*
 * Accepts open and close calls that return at once, with no state kept.
 */
namespace Limelight.Pending;

public static class AttendanceConsecutiveControl
{
    public static void Open() { }
    public static void Close() { }
}
