using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Views;

/// <summary>Has every view below it run its creation hooks, hidden ones too.</summary>
public class ForceAwakeView : Component
{
    protected virtual void OnAwake() { }

    protected sealed override void OnCreated()
    {
        foreach (var view in GetComponentsInChildren<View>(includeInactive: true))
            view.SceneObject.ForceAwake();
        OnAwake();
    }
}
