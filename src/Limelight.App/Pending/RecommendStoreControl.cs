/*
 * Version is set from outside; UpdateDisplayList does not change it.
 */
namespace Limelight.Pending;

public static class RecommendStoreControl
{
    public static void Open() { }
    public static void Close() { }
    public static int Version { get; set; }

    public static void UpdateDisplayList() { }
}
