/*
 * Reports no limited counts: the map is null and a lookup gives 0 for any code. The settable
 * properties are process-wide.
 */
namespace Limelight.Pending;

public static class StoreControl
{
    public static Dictionary<short, long>? LimitedCountMap => null;
    public static DateTime LastCallTime { get; set; }

    public static long FindLimitedCount(int code) => 0;
    public static int ReadProductTimeout { get; set; } = 20;
}
