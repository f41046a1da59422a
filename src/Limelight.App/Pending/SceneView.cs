/*
 * BindEvent keeps no action, and showing or hiding canvases has no effect.
 */
namespace Limelight.Pending;

public class SceneView : ManagedComponent
{
    public void BindEvent<K>(K key, Action<int, object?> action) { }
    public void ShowCanvases() { }
    public void HideCanvases() { }
}
