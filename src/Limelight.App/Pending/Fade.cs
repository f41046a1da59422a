/*
 * Reports that no fade is active, so callers checking it need not wait.
 */
namespace Limelight.Pending;

public static class Fade
{
    public static bool isActive_ => false;
}
