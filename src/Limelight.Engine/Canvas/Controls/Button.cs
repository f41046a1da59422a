namespace Limelight.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Selectable
{
    /// <summary>The listeners: add one with +=, drop them all with null.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Listeners that are told the button's object.</summary>
    public Action<SceneObject>? ClickedObject { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        Clicked?.Invoke();
        ClickedObject?.Invoke(SceneObject);
    }
}
