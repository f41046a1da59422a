/*
 * Grants and tracks no rewards; its open and close calls simply return.
 */
namespace Limelight.Pending;

public static class FreePassRewardControl
{
    public static void Open() { }
    public static void Close() { }
}
