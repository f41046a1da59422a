/*
 * Shows no toast: Active ignores its arguments and IsActive stays false, so waiting for a toast to
 * end finishes at once.
 */
namespace Limelight.Pending;

public sealed class Toast
{
    public static float ShowTime { get; set; } = 3;
    public static bool Touchable { get; set; } = true;
    public static bool IsActive => false;
    public static void Active(string text, bool isTouchable, float timeLength) { }
}
