/*
 * FindCode returns null for every code, so callers need a path without help.
 */
namespace Limelight.Pending;

public static class PopupHelpControl
{
    public static void Open() { }
    public static void Close() { }
    public static object? FindCode(int code) => null;
}
