using Limelight.Sprites;

namespace Limelight.Ui.Views;

/// <summary>The root view of a scene's sprite layer.</summary>
public class MainView : NView
{
    public void ShowPanels() => SetPanelsEnabled(true);

    public void HidePanels() => SetPanelsEnabled(false);

    void SetPanelsEnabled(bool enabled)
    {
        foreach (var panel in GetComponentsInChildren<UIPanel>())
            panel.Enabled = enabled;
    }
}
