using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Overlays;

/// <summary>
/// The busy overlay: a turning ring in which the groups' emblems take turns. It has two holders, which are flags and not counters, and
/// goes away when both have let go.
/// </summary>
public sealed partial class LoadingIndicator : View
{
    public enum RENDER { Wait, FadeIn, Render }

    public const int SCREEN_LOCK = 7773;
    public const string TemplatePath = "Game/LoadingIndicator";
    const float AlphaMax_Circle = 1, AlphaMax_Shadow = 0.392f;

    /// <summary>Degrees a frame, and the seconds for which a smooth start stays invisible and then fades in.</summary>
    const float rotateSpeed = 10, waitTime = 0.5f, fadeInTime = 0.5f;
    const float fadeStartAplha = 0.1f;

    static LoadingIndicator? instance;
    internal static bool IsOne, IsTwo;

    Image loading = null!;
    CanvasGroup circleCanvasGroup = null!, shadowCanvasGroup = null!;
    float rotate, startTime;
    DeferredHide hide;

    public static bool IsActive => instance.IsAlive() && instance.SceneObject.ActiveSelf;

    public RENDER RenderState { get; private set; }

    public static new void Active() => instance?.Take(ref IsOne, smooth: false);

    public static void ActiveWithSmooth() => instance?.Take(ref IsOne, smooth: true);

    public static void ActiveTwo() => instance?.Take(ref IsTwo, smooth: true);

    public static void Complete()
    {
        Releases++;
        instance?.Release(ref IsOne);
    }

    /// <summary>How many times the first holder has let go, so that one who set the ring aside can tell whether its holder is done.</summary>
    public static int Releases { get; private set; }

    public static void CompleteTwo() => instance?.Release(ref IsTwo);

    public static void Purge() => instance = null;

    public override void Show() => SetActive(true);

    public override void Hide() => SetActive(false);

    public void HideAlpha() => SetAlphas(0, 0);

    public void SetAlpha(float a) => SetAlphas(MathX.Lerp(fadeStartAplha, 1, a), MathX.Clamp01(a));

    protected override void OnCreated()
    {
        (instance, IsOne, IsTwo) = (this, false, false);
        Hide();
    }

    protected override void OnDestroyed() => instance = instance == this ? null : instance;

    protected override void Tick()
    {
        rotate = (rotate + rotateSpeed) % 360;
        loading.Transform.LocalEulerAngles = new(0, 0, rotate);
        if (CurrentEmblem is { e.animation.IsPlaying: false } && !Setting.IsLowQuality)
        {
            StopEmblem();
            PlayEmblem();
        }
    }

    protected override void LateTick()
    {
        if (hide.IsDue() && !IsOne && !IsTwo)
        {
            Hide();
            StopEmblem();
            BroadcastTunnel<int, bool>.Notify(SCREEN_LOCK, false);
            return;
        }

        // The wait keeps everything clear, emblems that arrive during it too.
        var elapsed = Clock.Time - startTime;
        if (RenderState == RENDER.Wait && elapsed < waitTime)
            HideAlpha();
        else if (RenderState == RENDER.Wait)
            Enter(RENDER.FadeIn);
        else if (RenderState == RENDER.FadeIn && elapsed >= fadeInTime)
            Enter(RENDER.Render);
        else if (RenderState == RENDER.FadeIn)
            SetAlpha(elapsed / fadeInTime);
    }

    void Take(ref bool holder, bool smooth)
    {
        (holder, hide.WillHide) = (true, false);
        if (IsActive)
            return;
        rotate = 0;
        Enter(smooth ? RENDER.Wait : RENDER.Render);
        Show();
        PlayEmblem();
        FireShowIndicator();
    }

    // The top bar holds its buttons while the spinner is up; the late step lowers the lock again when it hides.
    static void FireShowIndicator() => BroadcastTunnel<int, bool>.Notify(SCREEN_LOCK, true);

    void Release(ref bool holder)
    {
        hide.WillHide |= holder;
        holder = false;
    }

    void Enter(RENDER state)
    {
        (RenderState, startTime) = (state, Clock.Time);
        if (state == RENDER.Wait)
            HideAlpha();
        else
            SetAlpha(state == RENDER.Render ? 1 : 0);
    }

    void SetAlphas(float ring, float emblem)
    {
        (circleCanvasGroup.Alpha, shadowCanvasGroup.Alpha) = (ring * AlphaMax_Circle, ring * AlphaMax_Shadow);
        foreach (var unit in emblems)
            unit.c?.Alpha = emblem;
    }

    [Template(TemplatePath)]
    static Node Layout(LoadingIndicator indicator) =>
        CanvasLayer(Layers.LoadingIndicator,
            TouchBlocker().Named("Shadow").Tint(Palette.Night).Alpha(1).Into(out indicator.shadowCanvasGroup),
            Art("system/ring", 96, 96).Named("Ring").Alpha(1).Into(out indicator.loading).Into(out indicator.circleCanvasGroup),
            Box(Photo(52, 52).Fit(PictureFit.Contain).Alpha(1)).Named("Emblem").Hidden().Into(out indicator.cacheBase)
                .Clips(AnimationClip.Once("turn", Track.Scale("", (0, 0), (0.25f, 1, Ease.OutBack), (0.85f, 1), (1, 0, Ease.InQuad)))));
}
