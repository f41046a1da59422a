/*
 * Open leaves the replacement profile code alone: it is 1001 until something sets it.
 */
namespace Limelight.Pending;

public static class ProfileControl
{
    public static void Open() { }
    public static int FixedReplaceProfileCode { get; set; } = 1001;
}
