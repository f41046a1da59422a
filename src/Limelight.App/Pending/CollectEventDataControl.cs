/*
 * Gives callers an Open call that loads nothing and returns directly.
 */
namespace Limelight.Pending;

public static class CollectEventDataControl
{
    public static void Open() { }
}
