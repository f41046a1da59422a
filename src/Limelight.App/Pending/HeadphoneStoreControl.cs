/*
 * Opens and closes the headphone store without changing any state.
 */
namespace Limelight.Pending;

public static class HeadphoneStoreControl
{
    public static void Open() { }
    public static void Close() { }
}
