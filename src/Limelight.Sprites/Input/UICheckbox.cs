namespace Limelight.Sprites;

/// <summary>
/// A sprite checkbox: a tap toggles it, and its check sprite fades in and out. Checkboxes under one <see cref="radioButtonRoot"/> form a
/// group in which only one is checked.
/// </summary>
public sealed class UICheckbox : Component, IUIMessageReceiver
{
    /// <summary>Shows while the box is checked.</summary>
    public UIWidget? checkSprite;

    /// <summary>Seconds that the check sprite takes to appear or go.</summary>
    public float duration = 0.15f;

    public bool startsChecked;

    /// <summary>The object under which checkboxes act as radio buttons; none: the box stands alone.</summary>
    public Transform? radioButtonRoot;

    /// <summary>Whether every box of the group may be unchecked.</summary>
    public bool optionCanBeNone;

    /// <summary>Called with the new state whenever it changes.</summary>
    public readonly List<Action<bool>> onStateChange = [];

    bool mChecked, mStarted, mIsSet;

    /// <summary>Set once the player has toggled the box, for the change callbacks.</summary>
    public bool IsUserAction { get; private set; }

    public bool isChecked
    {
        get => mIsSet ? mChecked : startsChecked;
        set
        {
            if (!value && radioButtonRoot is not null && !optionCanBeNone && mStarted)
                return;
            Set(value);
        }
    }

    public void OnUserToggle()
    {
        IsUserAction = true;
        if (Enabled)
            isChecked = !isChecked;
    }

    public void OnClick() => OnUserToggle();

    void Set(bool state)
    {
        var changed = !mIsSet || mChecked != state;
        (mChecked, mIsSet) = (state, true);
        if (state && radioButtonRoot is not null)
        {
            foreach (var other in radioButtonRoot.SceneObject.GetComponentsInChildren<UICheckbox>(includeInactive: true))
            {
                if (other != this && other.mIsSet && other.mChecked)
                    other.Set(false);
            }
        }
        if (!changed)
            return;
        if (checkSprite.IsAlive())
            TweenAlpha(state ? 1 : 0);
        foreach (var callback in onStateChange.ToArray())
            callback(state);
    }

    void TweenAlpha(float alpha) =>
        TweenColor.Begin(checkSprite!.SceneObject, IsActiveAndEnabled ? duration : 0, checkSprite.color.WithAlpha(alpha));

    // A box that starts disabled still shows its first state.
    protected override void OnCreated()
    {
        if (mIsSet)
            return;
        var saved = duration;
        duration = 0;
        Set(startsChecked);
        duration = saved;
    }

    protected override void OnStarted() => mStarted = true;
}
