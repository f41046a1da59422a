/*
 * Accepts a close call with no earlier open needed and no effect.
 */
namespace Limelight.Pending;

public static class ExtraNewsControl
{
    public static void Close() { }
}
