/*
 * Keeps a settable gift box code, starting at 215, while Open and Close do nothing.
 */
namespace Limelight.Pending;

public static class AttendanceControl
{
    public static void Open() { }
    public static void Close() { }
    public static short GiftBoxCode { get; set; } = 215;
}
