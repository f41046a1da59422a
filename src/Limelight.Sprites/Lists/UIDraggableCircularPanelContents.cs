using System.Numerics;

namespace Limelight.Sprites;

/// <summary>
/// Sits on an item of a <see cref="UIDraggableCircularPanel"/>, or on anything touchable inside it, and hands its presses and drags to
/// the list, so that a drag that starts on an item moves the list and does not end as a click on the item.
/// </summary>
public sealed class UIDraggableCircularPanelContents : Component, IUIMessageReceiver
{
    public UIDraggableCircularPanel? draggableCircularPanel;

    /// <summary>A panel whose object carries the list; read once, when the item wakes.</summary>
    public UIPanel? panel;

    /// <summary>Set only while the item tells its own components that the press is over.</summary>
    public bool block;

    bool IsLive => IsActiveAndEnabled && QuillonTools.GetActive(SceneObject) && draggableCircularPanel.IsAlive();

    protected override void OnCreated()
    {
        if (panel.IsAlive() && draggableCircularPanel is null)
            draggableCircularPanel =
                panel.GetComponent<UIDraggableCircularPanel>() ?? panel.SceneObject.AddComponent<UIDraggableCircularPanel>();
        panel = null;
    }

    protected override void OnStarted() => draggableCircularPanel ??= QuillonTools.FindInParents<UIDraggableCircularPanel>(SceneObject);

    public void OnPress(bool isPressed)
    {
        if (!block && IsLive)
            draggableCircularPanel!.Press(isPressed);
    }

    public void OnDrag(Vector2 delta)
    {
        if (!IsLive)
            return;
        var list = draggableCircularPanel!;
        list.Drag(delta);

        // The rest of this finger goes to the list; the item's own components see their press end, and so give no click.
        if (UICamera.currentTouch is { } touch)
            touch.pressed = list.SceneObject;
        block = true;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            (components[i] as IUIMessageReceiver)?.OnPress(false);
        block = false;
    }
}
