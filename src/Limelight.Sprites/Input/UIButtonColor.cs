namespace Limelight.Sprites;

/// <summary>Tints its widgets while it is pressed.</summary>
public class UIButtonColor : Component, IUIMessageReceiver
{
    /// <summary>The object whose colour changes; by default, its own.</summary>
    public SceneObject? tweenTarget { get; set; }

    /// <summary>Objects whose widgets are tinted along with the target.</summary>
    public SceneObject[] includeHierarchy { get; set; } = [];

    public Color defaultColor = Color.White;
    public Color pressed = Color.Grey;
    public float duration = 0.2f;

    /// <summary>Keeps the enable hook from running.</summary>
    public bool animLock;

    bool mInitDone;
    BoxCollider? collider;

    /// <summary>The last state given to <see cref="PressColor"/>.</summary>
    public bool isPressed { get; set; }
    public SceneObject CachedGameObject => SceneObject;
    public BoxCollider? buttonCollider { get => collider ??= GetComponent<BoxCollider>(); set => collider = value; }

    /// <summary>The colour while it isn't pressed.</summary>
    protected virtual Color restingColor => defaultColor;

    public void Init()
    {
        if (mInitDone)
            return;
        mInitDone = true;
        var tween = (tweenTarget ??= SceneObject).GetOrAddComponent<TweenColor>();
        foreach (var widget in includeHierarchy.SelectMany(root =>
            root.OrNull()?.GetComponentsInChildren<UIWidget>(includeInactive: true) ?? []))
            tween.AddWidget(widget);
        tween.Finish(defaultColor);
    }

    public virtual void OnPress(bool isPressed)
    {
        if (Enabled)
            PressColor(isPressed);
    }

    public void PressColor(bool isPressed)
    {
        Init();
        this.isPressed = isPressed;
        TweenColor.Begin(tweenTarget!, duration, isPressed ? pressed : restingColor);
    }

    public void UpdateColor(bool immediate)
    {
        if (tweenTarget.IsAlive())
            TweenColor.Begin(tweenTarget, immediate ? 0 : duration, restingColor);
    }

    protected virtual void OnEnableVirtual() { }

    protected override void OnCreated() => Init();

    protected override void OnEnabled()
    {
        collider = GetComponent<BoxCollider>();
        if (!animLock)
            OnEnableVirtual();
    }

    protected override void OnDisabled()
    {
        tweenTarget?.GetComponent<TweenColor>()?.Finish(defaultColor);
    }
}
