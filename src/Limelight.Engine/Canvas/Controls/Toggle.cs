namespace Limelight.Engine;

/// <summary>A control that is on or off. Setting it from code raises its event, as a click does.</summary>
public class Toggle : Selectable
{
    bool isOn;

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public Action<bool>? ValueChanged { get; set; }

    /// <summary>Objects that are active only in one of the two states.</summary>
    public SceneObject? WhenOn { get; set; }
    public SceneObject? WhenOff { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Unregister(this);
            field = value;
            if (IsActiveAndEnabled)
                value?.Register(this);
        }
    }

    public virtual void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !isOn;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Group?.Register(this);
        ShowState();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Group?.Unregister(this);
    }

    void Set(bool value, bool notify)
    {
        if (value == isOn)
            return;
        isOn = value;

        // The last toggle of a group cannot be switched off; it reports being on once more.
        if (Group.IsAlive() && IsActiveAndEnabled && (isOn || !(Group.AllowSwitchOff || Group.AnyTogglesOn)))
        {
            isOn = true;
            Group.SwitchOff(except: this, notify);
        }
        ShowState();
        if (notify)
            ValueChanged?.Invoke(isOn);
    }

    void ShowState()
    {
        WhenOn?.SetActive(isOn);
        WhenOff?.SetActive(!isOn);
    }
}
