using System.Collections;
using System.Numerics;
using Limelight.Ui.Look;

namespace Limelight.Ui.Overlays;

/// <summary>A ripple wherever the player taps.</summary>
public sealed class TouchEffect : Component
{
    const float effectDuration = 1;
    const float RippleSeconds = 0.4f;
    const int showEffectCount = 5;

    readonly Stack<SceneObject> effectPool = new();
    SceneObject touchEffect = null!;
    Transform canvasRect = null!;
    int currentShowCount;

    public static TouchEffect? Instance { get => field.OrNull(); set; }

    public bool IsShowEffect { get; set; } = true;

    public void ShowEffect(Vector2 pixels)
    {
        if (currentShowCount > showEffectCount)
            return;
        var effect = effectPool.TryPop(out var spare) ? spare : SceneObject.Instantiate(touchEffect, canvasRect);
        effect.Transform.Position = new(Screen.ToWorld(pixels), 0);
        effect.SetActive(true);
        currentShowCount++;
        StartRoutine(WaitAndRelease(effect));
    }

    /// <summary>The screen as it stands now without the ripples, for a picture that the player shares or keeps.</summary>
    public static Texture CaptureScreen()
    {
        var layer = Instance?.canvasRect.SceneObject.GetComponent<CanvasGroup>();
        var alpha = layer?.Alpha ?? 1;
        layer?.Alpha = 0;
        try
        {
            return Screen.Capture();
        }
        finally
        {
            layer?.Alpha = alpha;
        }
    }

    /// <summary>
    /// An area of the screen, in pixels from its corner, as a picture of its own and without the touch ripples. An area is cut where
    /// it runs past the far edges and taken from the corner where it starts before it; what lies off the screen is blank, and the
    /// picture is at least one pixel wide and high.
    /// </summary>
    public static Texture CaptureArea(float x, float y, float width, float height)
    {
        var screen = CaptureScreen();
        var (left, top) = ((int)Math.Max(0, x), (int)Math.Max(0, y));
        var (wide, high) = (Math.Min((int)width, screen.Width - left), Math.Min((int)height, screen.Height - top));
        var picture = new Texture(Math.Max(1, wide), Math.Max(1, high));
        if (wide > 0 && high > 0)
        {
            picture.SetPixels(screen.GetPixels(left, top, wide, high));
            picture.Apply();
        }
        screen.Release();
        return picture;
    }

    protected override void OnCreated() => Instance = this;

    protected override void Tick()
    {
        if (IsShowEffect && Input.TouchCount > 0 && Input.GetTouch(0) is { Phase: TouchPhase.Began } touch)
            ShowEffect(touch.Position);
    }

    IEnumerator WaitAndRelease(SceneObject effect)
    {
        yield return Yield.Seconds(effectDuration);
        effect.SetActive(false);
        effectPool.Push(effect);
        currentShowCount--;
    }

    [Template(Startup.PartsFolder + nameof(TouchEffect))]
    static Node Layout(TouchEffect effects) => CanvasLayer(Layers.TouchEffect,
            new Node("Ripple").Size(64).Background(Color.Clear, Metrics.Round).Edge(Palette.Cyan, 2).Hidden().Into(out effects.touchEffect)
                .AutoPlay(AnimationClip.Once("ripple", Track.Scale("", (0, 0.2f), (RippleSeconds, 1, Ease.OutCubic)),
                    Track.Alpha("", (0, 0.8f), (RippleSeconds, 0)))))
        .Into(out effects.canvasRect);
}
