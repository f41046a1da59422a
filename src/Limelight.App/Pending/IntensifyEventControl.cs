/*
 * Provides a close call that does nothing and can be repeated.
 */
namespace Limelight.Pending;

public static class IntensifyEventControl
{
    public static void Close() { }
}
