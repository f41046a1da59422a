namespace Limelight.Ui.Toolkit;

/// <summary>A handle on a UI object and the parts of it that screens use most.</summary>
[Serializable]
public class UICache
{
    public SceneObject? gameObject;
    public Transform? transform, rectTransform;
    public Animation? animation;
    public Graphic? graphic;

    public UICache(SceneObject? target) => Assign(target);

    public UICache(Transform? target) : this(target.OrNull()?.SceneObject) { }

    /// <summary>The state of the animation's current clip.</summary>
    public AnimationState? DefaultAnimState => animation.OrNull()?.State;

    /// <summary>Whether the object itself is active. A handle without an object ignores writes.</summary>
    public bool Visible { get => gameObject.OrNull()?.ActiveSelf ?? false; set => gameObject?.SetActive(value); }

    public static bool IsValid([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] UICache? cache) => cache?.gameObject.IsAlive() ?? false;

    public static void Destroy(UICache? cache) => cache?.gameObject.OrNull()?.Destroy();

    public static void Destroy(UICache? cache, float t)
    {
        if (cache?.gameObject.OrNull() is { } doomed)
            Tween.Value(doomed, 0, 1, t, _ => { }).OnComplete(doomed.Destroy);
    }

    public virtual void Assign(SceneObject? target)
    {
        gameObject = target.OrNull();
        transform = rectTransform = gameObject?.Transform;
        (animation, graphic) = (gameObject?.GetComponent<Animation>(), gameObject?.GetComponent<Graphic>());
    }

    public void Rebuild() => Assign(gameObject);

    public void Rebuild(bool visible)
    {
        Rebuild();
        Visible = visible;
    }

    public void ChangeAnim(string clipName) => ChangeAnimByClip(animation.OrNull()?.GetClip(clipName));

    public void ChangeAnimByClip(AnimationClip? clip)
    {
        if (clip is not null)
            animation.OrNull()?.Clip = clip;
    }

    public void ChangeAnimByClipAndState(AnimationClip? clip, AnimationState? state) => ChangeAnimByClip(clip ?? state?.Clip);

    public void AnimationPlayAndShow(bool play, bool isRewind = true)
    {
        Visible = play;
        if (play && (isRewind || animation is { IsPlaying: false }))
            animation.ForcePlay(rewind: true);
    }

    public void AnimationPlayAndShow(bool play, float time)
    {
        Visible = play;
        if (play)
            animation.ForcePlay(time);
    }

    /// <summary>Hides the object once its animation is over, and says whether it did.</summary>
    public bool AnimationAutoHide()
    {
        if (!Visible || !(animation is { IsPlaying: false } || DefaultAnimState?.NormalizedTime >= 1))
            return false;
        Visible = false;
        return true;
    }

    public override string ToString() =>
        $"{{GO:{gameObject?.Name ?? "null"}, TRANS:{Describe(transform)}, G:{graphic?.GetType().Name ?? "null"}, " +
        $"RT:{Describe(rectTransform)}, " +
        $"ANIM:{(animation is null ? "null" : animation.Clip?.Name ?? "None")}, A_S:{Describe(DefaultAnimState)}}}";

    static string Describe(object? part) => part?.ToString() ?? "null";
}
