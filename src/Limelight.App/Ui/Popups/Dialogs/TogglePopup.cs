using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Popups;

/// <summary>The base of dialogs that offer one of several choices. The first is on when it opens.</summary>
public class TogglePopup : Popup
{
    internal DisableToggle[] toggles = [];
    internal ToggleGroup? group;

    public void ResetToggle(int index)
    {
        if (index < 0 || index >= toggles.Length)
            return;
        toggles[index].isOn = true;
        foreach (var other in toggles.Where(other => other != toggles[index]))
            other.isOn = false;
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        ResetToggle(0);
    }
}
