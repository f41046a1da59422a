namespace Limelight.Ui.Toolkit;

/// <summary>Makes a toggle look disabled while it is off: by a cover when it has one, otherwise by a tint.</summary>
public sealed class DisableToggle : ManagedComponent
{
    public int index;
    public Toggle toggle = null!;
    public Color disabledOn = Color.White, disabledOFF = Color.Grey;

    internal SceneObject? disabledObj;

    public bool isOn
    {
        get => toggle.IsOn;
        set
        {
            toggle.IsOn = value;
            OnValueChanged(toggle.IsOn);
        }
    }

    public void OnValueChanged(bool state)
    {
        if (disabledObj is not null)
            disabledObj.SetActive(!state);
        else
            toggle.TargetGraphic?.Color = state ? disabledOn : disabledOFF;
    }

    protected override void OnCreated() => toggle.ValueChanged += OnValueChanged;
}
