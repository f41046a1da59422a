/*
 * Gives the time as a constant 0, so the difference between two readings is 0 too.
 */
namespace Limelight.Pending;

public static class TimeControl
{
    public static long CurrentTimeMs => 0;
}
