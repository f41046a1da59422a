/*
 * Provides an Open call that returns immediately and needs no matching close.
 */
namespace Limelight.Pending;

public static class CardPackYearControl
{
    public static void Open() { }
}
