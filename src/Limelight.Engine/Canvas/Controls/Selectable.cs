namespace Limelight.Engine;

/// <summary>A control. It lights its surface up under the mouse, darkens while pressed and fades while disabled.</summary>
public abstract class Selectable : Component, IPressHandler
{
    const float HoverLight = 0.12f;

    [NonSerialized] bool isPressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    /// <summary>The surface that lights up; by default the first one on or below the object.</summary>
    public Surface? TargetGraphic { get; set; }

    /// <summary>What everything on and below the object is multiplied by in each state.</summary>
    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.8f, 0.8f, 0.8f, 0.45f);

    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : isPressed ? SelectionState.Pressed
        : Pointer.Hovered == this ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>Whether the control itself and every group around it allow its use.</summary>
    public bool IsInteractable => Interactable && GroupsAllowUse;

    /// <summary>Whether every group around the control allows its use, whatever the control's own state.</summary>
    public bool GroupsAllowUse
    {
        get
        {
            for (var owner = Transform; owner is not null; owner = owner.Parent)
            {
                if (owner.GetComponent<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return true;
        }
    }

    internal Color StateTint => ColorOf(State);

    /// <summary>
    /// Whether the state's colour multiplies everything on and below the object. A control that colours chosen graphics itself, through
    /// their <see cref="Graphic.StateColor"/>, answers false.
    /// </summary>
    protected internal virtual bool TintsSubtree => true;

    /// <summary>The colour of a state.</summary>
    protected Color ColorOf(SelectionState state) => state switch
    {
        SelectionState.Disabled => DisabledColor,
        SelectionState.Pressed => PressedColor,
        SelectionState.Highlighted => HighlightedColor,
        _ => NormalColor,
    };

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(true);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    public virtual void OnPointerClick(PointerEvent pointer) { }

    internal void UpdateState() => OnStateChanged(State);

    protected virtual void OnStateChanged(SelectionState state)
    {
        if (TargetGraphic is not null)
            TargetGraphic.Highlight = state == SelectionState.Highlighted ? HoverLight : 0;
    }

    protected override void OnEnabled()
    {
        TargetGraphic ??= GetComponentInChildren<Surface>();
        UpdateState();
    }

    protected override void OnDisabled() => isPressed = false;

    void SetPressed(bool pressed)
    {
        isPressed = pressed;
        UpdateState();
    }
}
