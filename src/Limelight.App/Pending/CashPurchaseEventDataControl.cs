/*
 * Holds no purchase event data; opening and closing it leave nothing behind.
 */
namespace Limelight.Pending;

public static class CashPurchaseEventDataControl
{
    public static void Open() { }
    public static void Close() { }
}
