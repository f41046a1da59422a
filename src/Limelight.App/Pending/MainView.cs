/*
 * AddEvent keeps neither key nor action, so registering a handler has no effect.
 */
namespace Limelight.Pending;

public class MainView : Component
{
    public void AddEvent(int key, Action<int, object?> action) { }
}
