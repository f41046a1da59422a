/*
 * Adds a hover colour and a click callback to the press tint of its base class: hovering changes
 * the resting colour, to which the base returns on release.
 */
namespace Limelight.Sprites;

/// <summary>A sprite button. It is disabled by switching its collider off; its colour then rests as it does enabled.</summary>
public sealed class UIButton : UIButtonColor, IUIMessageReceiver
{
    public Color hover = Color.White;
    public Action? onClick;

    bool isHovered;

    public bool isEnabled
    {
        get => buttonCollider?.Enabled ?? false;
        set
        {
            // Without a collider the assignment has no effect.
            if (buttonCollider is not { } collider || collider.Enabled == value)
                return;
            collider.Enabled = value;
            UpdateColor(immediate: true);
        }
    }

    protected override Color restingColor => isHovered ? hover : defaultColor;

    public void OnHover(bool isOver)
    {
        // Stored even during a press, so that the release picks the right colour.
        isHovered = isOver;
        if (Enabled && !isPressed)
            UpdateColor(immediate: false);
    }

    public void OnClick()
    {
        if (Enabled)
            onClick?.Invoke();
    }

    protected override void OnEnableVirtual()
    {
        isHovered = false;
        UpdateColor(immediate: true);
    }
}
