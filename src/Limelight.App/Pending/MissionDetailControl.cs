/*
 * Open loads nothing and leaves no state behind.
 */
namespace Limelight.Pending;

public static class MissionDetailControl
{
    public static void Open() { }
}
