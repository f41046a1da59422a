/*
 * Returns 0 for any code and index, whether or not Open was called.
 */
namespace Limelight.Pending;

public static class CommonControl
{
    public static void Open() { }
    public static int GetValue(CommonCodes code, int index) => 0;
}
