using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>Hides a field's placeholder while it is selected, and nudges its caret the first time.</summary>
public class CaretStick : ManagedComponent
{
    public InputField? input;
    public Vector2 padding;

    bool alreadyFixed;

    public virtual void OnSelect()
    {
        input?.Placeholder?.SetActive(false);
        if (!alreadyFixed)
            input?.Caret?.Transform.AnchoredPosition += padding;
        alreadyFixed |= input is not null;
    }

    public virtual void OnDeselect()
    {
        if (input is { Text: "" })
            input.Placeholder?.SetActive(true);
    }

    // The field is given after the component is made, so it is listened to once the object starts.
    protected override void OnStarted() => input?.FocusChanged += isFocused => (isFocused ? OnSelect : (Action)OnDeselect)();
}
