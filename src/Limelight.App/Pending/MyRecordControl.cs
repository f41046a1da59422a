/*
 * Open and Close keep no records and change no state.
 */
namespace Limelight.Pending;

public static class MyRecordControl
{
    public static void Open() { }
    public static void Close() { }
}
