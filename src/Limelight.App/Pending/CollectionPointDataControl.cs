/*
 * Takes open and close calls for collection points with no resulting state.
 */
namespace Limelight.Pending;

public static class CollectionPointDataControl
{
    public static void Open() { }
    public static void Close() { }
}
