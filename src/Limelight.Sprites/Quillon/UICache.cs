using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Limelight.Sprites.Quillon;

/// <summary>
/// A handle on one object of the sprite widgets, with its animation and its widget. The canvas has a handle of the same name, so
/// write this one as <c>Quillon.UICache</c>.
/// </summary>
[Serializable]
public sealed class UICache
{
    /// <summary>Null only in a handle that isn't <see cref="IsValid"/>.</summary>
    public SceneObject gameObject = null!;
    public Transform transform = null!;

    public Animation? animation;
    public AnimationState? defaultAnimState;
    public UISprite? sprite;
    public UITexture? texture;
    public UIWidget? widget;

    public UICache(SceneObject? target = null) => Assign(target);

    public UICache(Transform? target) => Assign(target?.SceneObject);

    public bool IsShown => gameObject.IsAlive() && gameObject.ActiveSelf;
    public bool IsPlaying => animation is { IsPlaying: true };

    public static bool IsValid([NotNullWhen(true)] UICache? cache) => cache is not null && cache.gameObject.IsAlive();

    public static void Destroy(UICache? cache, float delay = 0)
    {
        if (!IsValid(cache))
            return;
        if (delay > 0)
            Routine.Start(DestroyLater(cache.gameObject, delay));
        else
            cache.gameObject.Destroy();
    }

    public void Assign(SceneObject? target)
    {
        target = target.OrNull();
        (gameObject, transform) = (target!, target?.Transform!);
        (animation, sprite) = (target?.GetComponent<Animation>(), target?.GetComponent<UISprite>());
        defaultAnimState = animation?.State;
        if (target is null)
            (texture, widget) = (null, null);
        else if (sprite is not null)
            widget = sprite;
        else
        {
            texture = target.GetComponent<UITexture>();
            widget = texture ?? widget;
        }
    }

    public void Rebuild(SceneObject? target, bool visible)
    {
        Assign(target);
        SetActive(visible);
    }

    public void Rebuild(bool visible) => Rebuild(gameObject, visible);

    /// <summary>Does nothing without an object.</summary>
    public void SetActive(bool active) => gameObject?.SetActive(active);

    public void ChangeAnim(string name) => ChangeAnimByClip(animation?.GetClip(name));

    public void ChangeAnimByClip(AnimationClip? clip) => ChangeAnimByClipAndState(clip, null);

    public void ChangeAnimByClipAndState(AnimationClip? clip, AnimationState? state)
    {
        if (clip is null || animation is null || animation.Clip == clip)
            return;
        animation.Clip = clip;
        defaultAnimState = state ?? animation.State;
    }

    /// <summary>Shows the object and starts its clip, unless that plays already and needn't rewind; or hides the object.</summary>
    public void AnimationPlayAndShow(bool play, bool isRewind = true)
    {
        SetActive(play);
        if (play && (isRewind || !IsPlaying))
            PlayFrom(0);
    }

    public void AnimationPlayAndShow(bool play, float time)
    {
        SetActive(play);
        if (play)
            PlayFrom(time);
    }

    public void PlayAnimation(string name)
    {
        SetActive(true);
        animation?.Rewind();
        animation?.Play(name);
    }

    /// <summary>Hides the object once its animation is over. Returns whether it did so now.</summary>
    public bool AnimationAutoHide()
    {
        if (!IsShown || animation is null || (animation.IsPlaying && defaultAnimState is not { NormalizedTime: >= 1 }))
            return false;
        SetActive(false);
        return true;
    }

    static IEnumerator DestroyLater(SceneObject target, float delay)
    {
        yield return Yield.Seconds(delay);
        target.Destroy();
    }

    void PlayFrom(float time)
    {
        if (animation?.State is not { } state)
            return;
        (animation.Enabled, state.Time) = (true, time);
        animation.Play();
    }
}
