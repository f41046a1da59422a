/*
 * Refresh takes any object, null included, and leaves the view as it was.
 */
namespace Limelight.Pending;

public sealed class LiveThemeCardSmallView : View
{
    public void Refresh(object? data) { }
}
