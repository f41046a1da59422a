/*
 * Keeps a gift box code, initially 1504, that Open does not alter.
 */
namespace Limelight.Pending;

public static class EventAttendanceControl
{
    public static void Open() { }
    public static short GiftBoxCode { get; set; } = 1504;
}
