using System.Numerics;

namespace Limelight.Sprites;

/// <summary>Passes the touches of a child with a collider of its own on to the drag and drop above it.</summary>
public sealed class UIDragAndDropContents : Component, IUIMessageReceiver
{
    public UIDragAndDrop? DragAndDropObject;

    public void OnPress(bool isPressed)
    {
        if (IsForwarding())
            DragAndDropObject!.OnPress(isPressed);
    }

    public void OnDrag(Vector2 delta)
    {
        if (IsForwarding())
            DragAndDropObject!.OnDrag(delta);
    }

    protected override void OnStarted() => DragAndDropObject ??= QuillonTools.FindInParents<UIDragAndDrop>(SceneObject);

    bool IsForwarding() => IsActiveAndEnabled && QuillonTools.GetActive(SceneObject) && DragAndDropObject.IsAlive();
}
