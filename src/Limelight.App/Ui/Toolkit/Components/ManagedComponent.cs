namespace Limelight.Ui.Toolkit;

/// <summary>The base of the game's own components: views, popups, gauges and the small helpers on their layouts.</summary>
public class ManagedComponent : Component
{
    protected bool isShow = true;
    [NonSerialized] protected Transform? cachedTransform;

    /// <summary>Whether the object exists and is itself active, whatever its parents are.</summary>
    public bool IsActivate => SceneObject.IsAlive() && SceneObject.ActiveSelf;
    public bool IsShown => isShow;
    public Transform GetRectTransform => Transform;

    public Transform CachedTransform
    {
        get
        {
            InitCachedTransform();
            return cachedTransform!;
        }
    }

    public void InitCachedTransform() => cachedTransform ??= Transform;

    public virtual void Active() => SceneObject.SetActive(true);
    public virtual void Inactive() => SceneObject.SetActive(false);
    public virtual void Show() => isShow = true;
    public virtual void Hide() => isShow = false;
}
