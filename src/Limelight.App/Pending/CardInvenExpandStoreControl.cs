/*
 * Exposes paired open and close calls that have no effect in either order.
 */
namespace Limelight.Pending;

public static class CardInvenExpandStoreControl
{
    public static void Open() { }
    public static void Close() { }
}
