namespace Limelight.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Selectable
{
    /// <summary>The listeners: add one with +=, drop them all with null.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Listeners that are told the button's object.</summary>
    public Action<SceneObject>? ClickedObject { get; set; }

    /// <summary>Told of a click while the button is greyed out, so that a screen can say why it does not act.</summary>
    public Action? RefusedClick { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            if (!Interactable && GroupsAllowUse)
                RefusedClick?.Invoke();
            return;
        }
        Clicked?.Invoke();
        ClickedObject?.Invoke(SceneObject);
    }
}
