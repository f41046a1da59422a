/*
 * Prepares nothing on opening, so closing has nothing to undo.
 */
namespace Limelight.Pending;

public static class GuideControl
{
    public static void Open() { }
    public static void Close() { }
}
