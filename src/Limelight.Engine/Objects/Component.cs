using System.Collections;

namespace Limelight.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its hooks run in the order <see cref="OnCreated"/> (at the object's first
/// activation), <see cref="OnEnabled"/>, <see cref="OnStarted"/> (before its first tick), <see cref="Tick"/>, <see cref="LateTick"/>,
/// <see cref="OnDisabled"/>, <see cref="OnDestroyed"/>. An exception in a hook is logged and ends only that call.
/// </summary>
public abstract class Component : EngineObject
{
    bool enabled = true;
    [NonSerialized] SceneObject owner = null!;
    [NonSerialized] bool isCreated, isRunning, isStarted;
    [NonSerialized] internal bool IsQueuedForTick, IsQueuedForLateTick;

    public SceneObject SceneObject => owner;
    public Transform Transform => owner.Transform;
    public override string Name { get => owner.Name; set => owner.Name = value; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (owner is not null)
                SyncWithOwner();
        }
    }

    public bool IsActiveAndEnabled => isRunning;
    internal bool IsTicking => isRunning && isStarted;

    public T? GetComponent<T>() where T : class => owner.GetComponent<T>();
    public T? GetComponentInParent<T>() where T : class => owner.GetComponentInParent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => owner.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        owner.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Switches the whole object, not only this component.</summary>
    public void SetActive(bool active) => owner.SetActive(active);

    /// <summary>
    /// Runs the routine's first step now and the rest on later frames, until the object is deactivated. Null while inactive.
    /// </summary>
    public Routine? StartRoutine(IEnumerator steps) => !IsDestroyed && owner.ActiveInHierarchy ? Routine.Start(steps, this) : null;

    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Removes this component alone at the end of the frame. <c>SceneObject.Destroy()</c> removes the object.</summary>
    public void DestroyComponent() => Lifecycle.DestroyLater(this);

    protected virtual void OnCreated() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnStarted() { }
    protected internal virtual void Tick() { }
    protected internal virtual void LateTick() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }

    internal void Attach(SceneObject target) => owner = target;

    internal void SyncWithOwner()
    {
        if (IsDestroyed)
            return;
        if (!isCreated && owner.ActiveInHierarchy)
        {
            isCreated = true;
            Guard(static c => c.OnCreated());
        }
        SetRunning(enabled && owner.ActiveInHierarchy && !IsDestroyed);
    }

    internal void Start()
    {
        if (isStarted || !isRunning)
            return;
        isStarted = true;
        Guard(static c => c.OnStarted());
    }

    internal void Terminate()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        if (isCreated)
        {
            isCreated = false;
            Guard(static c => c.OnDestroyed());
        }
        IsDestroyed = true;
    }

    void SetRunning(bool running)
    {
        if (running == isRunning)
            return;
        isRunning = running;
        if (running)
        {
            Lifecycle.Enlist(this, needsStart: !isStarted);
            Guard(static c => c.OnEnabled());
        }
        else
        {
            Guard(static c => c.OnDisabled());
        }
    }

    internal void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
