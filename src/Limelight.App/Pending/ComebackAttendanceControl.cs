/*
 * Makes opening and closing harmless to repeat, because neither method does any work.
 */
namespace Limelight.Pending;

public static class ComebackAttendanceControl
{
    public static void Open() { }
    public static void Close() { }
}
