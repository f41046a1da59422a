/*
 * Open does nothing and stores no group data.
 */
namespace Limelight.Pending;

public static class MajorGroupControl
{
    public static void Open() { }
}
