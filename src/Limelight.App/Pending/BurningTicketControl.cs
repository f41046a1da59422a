/*
 * Takes open and close calls without acting on them or storing anything.
 */
namespace Limelight.Pending;

public static class BurningTicketControl
{
    public static void Open() { }
    public static void Close() { }
}
