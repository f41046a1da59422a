using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Overlays;

/// <summary>
/// Covers the screen with a colour. A fade-in releases the screen by itself; a fade-out keeps it covered until the next one or <see
/// cref="Close"/>.
/// </summary>
public sealed class Fade : View
{
    public enum STATE { None, FadeIn, FadeOut }

    public delegate void OnDoneCallback();

    public const int SCREEN_LOCK = 7772;
    public const string TemplatePath = "Game/Fade";

    static Fade? instance;

    Image fill = null!;
    DeferredHide hide;

    public static bool IsActive
    {
        get;
        private set => BroadcastTunnel<int, bool>.Notify(SCREEN_LOCK, field = value);
    }

    /// <summary>Without the overlay a fade does nothing, and never calls back.</summary>
    public static bool Exists => instance is not null;

    public static bool IsRunning => State != STATE.None;
    public static STATE State { get; private set; }
    public static float TimeStart { get; private set; }
    public static float TimeLength { get; private set; }
    public static OnDoneCallback? Callback { get; private set; }

    public static void In(Color color, float timeLength, OnDoneCallback? callback = null) =>
        Begin(STATE.FadeIn, color, timeLength, callback);

    public static void Out(Color color, float timeLength, OnDoneCallback? callback = null) =>
        Begin(STATE.FadeOut, color, timeLength, callback);

    /// <summary>Releases the screen at once, without calling back.</summary>
    public static void Close()
    {
        if (instance is null)
            return;
        instance.hide.WillHide = true;
        IsActive = false;
        (State, Callback) = (STATE.None, null);
    }

    public static void Complete()
    {
        (var callback, Callback, State) = (Callback, null, STATE.None);
        callback?.Invoke();
    }

    /// <summary>Freezes the cover as it is.</summary>
    public static void Stop() => State = STATE.None;

    public static void Purge() => instance = null;

    protected override void OnCreated()
    {
        instance = this;
        Inactive();
    }

    protected override void OnDestroyed()
    {
        if (instance != this)
            return;
        Close();
        Purge();
    }

    protected override void Tick()
    {
        if (!IsActive || !IsRunning)
            return;
        var (state, done) = (State, TimeLength <= 0 ? 1 : MathX.Clamp01((Clock.UnscaledTime - TimeStart) / TimeLength));
        fill.Alpha = state == STATE.FadeIn ? 1 - done : done;
        if (done < 1)
            return;
        Complete();

        // The callback may have started another fade, which now holds the screen.
        if (state == STATE.FadeIn && !IsRunning && fill.Alpha == 0)
            Close();
    }

    protected override void LateTick()
    {
        if (hide.IsDue())
            Inactive();
    }

    static void Begin(STATE state, Color color, float timeLength, OnDoneCallback? callback)
    {
        if (instance is null)
            return;
        instance.Active();
        (instance.hide.WillHide, instance.fill.Color) = (false, color);
        (TimeStart, TimeLength, Callback, State) = (Clock.UnscaledTime, timeLength, callback, state);
        IsActive = true;
        instance.Tick();
    }

    [Template(TemplatePath)]
    static Node Layout(Fade fade) => CanvasLayer(Layers.Fade, TouchBlocker().Named("Fill").Into(out fade.fill));
}
