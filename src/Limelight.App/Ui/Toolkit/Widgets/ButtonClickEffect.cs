using System.Collections;

namespace Limelight.Ui.Toolkit;

/// <summary>
/// Flashes an effect image when its object is clicked: the image fades in, stays until the hide step's time is up and is then hidden
/// at once.
/// </summary>
public sealed class ButtonClickEffect : ManagedComponent, IPressHandler
{
    public Graphic effectImage = null!;
    public float alphaValue = 1;
    public float fadeInTime;

    /// <summary>Seconds from the click until the image is hidden.</summary>
    public float fadeOutTime;

    /// <summary>
    /// The running timer of the hide step. It belongs to the component, so a second click starts it again for every hide still
    /// waiting, and each of them adds its frame to it.
    /// </summary>
    [NonSerialized] public float fadeTime;

    [NonSerialized] Tween? crossFade;

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerClick(PointerEvent pointer)
    {
        CrossFade(alphaValue, fadeInTime);
        CoroutineTaskManager.AddTask(Fade(fadeOutTime, () => CrossFade(0, 0)));
    }

    public IEnumerator Fade(float time, Action callback)
    {
        if (time == 0)
        {
            callback();
            yield break;
        }
        fadeTime = 0;
        while (fadeTime < time)
        {
            fadeTime += Clock.UnscaledDeltaTime;
            yield return Yield.EndOfFrame;
        }
        callback();
    }

    protected override void OnEnabled() => RendererAlpha().Alpha = 0;

    protected override void OnDestroyed() => crossFade?.Kill();

    // The image's own colour stays as the layout made it: the flash fades what draws it, as a fade of its whole object does.
    CanvasGroup RendererAlpha() =>
        effectImage.GetComponent<CanvasGroup>() ?? effectImage.SceneObject.AddComponent<CanvasGroup>(group => group.BlocksRaycasts = false);

    void CrossFade(float alpha, float seconds)
    {
        crossFade?.Kill();
        if (!effectImage.IsAlive())
            return;
        var group = RendererAlpha();
        if (seconds <= 0)
            group.Alpha = alpha;
        else
            crossFade = group.TweenAlpha(alpha, seconds).Unscaled();
    }
}
