/*
 * Accepts open and close calls without loading or clearing any groups.
 */
namespace Limelight.Pending;

public static class GroupControl
{
    public static void Open() { }
    public static void Close() { }
}
