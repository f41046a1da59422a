namespace Limelight.Ui.Toolkit;

/// <summary>A field that hides its placeholder as soon as editing starts.</summary>
public sealed class InputFieldExt : InputField
{
    protected override void LateTick()
    {
        base.LateTick();
        Placeholder?.Enabled &= !IsFocused;
    }
}
