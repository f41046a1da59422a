using Limelight.Ui.Views;

namespace Limelight.Ui.Toolkit;

/// <summary>One of a group of choices whose check marks are plain objects.</summary>
public sealed class ToggleSwitch : View
{
    public SceneObject checkMarkSelf = null!;

    /// <summary>The marks of the other choices.</summary>
    public SceneObject[] checkMark = [];

    public void OnClickToggle(SceneObject go)
    {
        if (go != SceneObject)
            return;
        checkMarkSelf.SetActive(true);
        Array.ForEach(checkMark, mark => mark.SetActive(false));
    }
}
