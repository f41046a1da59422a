namespace Limelight.Ui.Toolkit;

/// <summary>Keeps some objects active exactly while a toggle is on.</summary>
public sealed class ToggleActivator : Component
{
    public readonly List<SceneObject> targets = [];
    public Toggle? toggle;

    protected override void OnStarted()
    {
        if (toggle is null)
            return;
        toggle.ValueChanged += Apply;
        Apply(toggle.IsOn);
    }

    void Apply(bool isOn) => targets.ForEach(target => target.SetActive(isOn));
}
