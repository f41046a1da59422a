/*
 * Accepts open and close requests for the card store without side effects.
 */
namespace Limelight.Pending;

public static class CardStoreControl
{
    public static void Open() { }
    public static void Close() { }
}
