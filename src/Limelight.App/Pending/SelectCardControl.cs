/*
 * Open and Close are empty, so no card selection is kept.
 */
namespace Limelight.Pending;

public static class SelectCardControl
{
    public static void Open() { }
    public static void Close() { }
}
