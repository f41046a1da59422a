namespace Limelight.Engine;

/// <summary>An object under construction in a layout.</summary>
public class Node(SceneObject sceneObject)
{
    public SceneObject SceneObject => sceneObject;

    internal void AttachAsContent(SceneObject root) => SceneObject.Transform.SetParent(root.Transform);
}
