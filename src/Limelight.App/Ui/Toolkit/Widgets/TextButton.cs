namespace Limelight.Ui.Toolkit;

/// <summary>A button that swells while it is pressed, and dims its caption while it is disabled.</summary>
public class TextButton : Button
{
    const float ReleaseSeconds = 0.1f, DisabledAlpha = 0.5f;

    public float buttonScale = ButtonScale.PressedScale;
    public bool interactableDisableText = true;

    Label? text;
    [NonSerialized] Tween? buttonScaleTween;

    public Label? TextComponent => text ??= GetComponentInChildren<Label>(includeInactive: true);
    public string? Text { get => TextComponent?.Text ?? ""; set => TextComponent?.Text = value; }

    public void SetTextMesh(Label label) => text = label;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (Interactable)
            ButtonScale.Press(ref buttonScaleTween, Transform, buttonScale);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (buttonScaleTween is not null)
            ButtonScale.Release(ref buttonScaleTween, Transform, ReleaseSeconds);
    }

    // A press that the button's end cuts short leaves its scale where it stands.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        buttonScaleTween?.Kill(complete: false);
        buttonScaleTween = null;
    }

    protected override void OnStateChanged(SelectionState state)
    {
        base.OnStateChanged(state);
        if (interactableDisableText && state is (SelectionState.Disabled or SelectionState.Normal))
            TextComponent?.Alpha = state == SelectionState.Disabled ? DisabledAlpha : 1;
    }
}
