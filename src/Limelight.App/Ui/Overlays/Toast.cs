using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Overlays;

/// <summary>A short message over everything, which fades away by itself or at a tap.</summary>
public sealed class Toast : View
{
    public const string TemplatePath = "Prefabs/System/Toast";
    const float FadeSeconds = 0.2f, BottomMargin = 128, TopMargin = 16, BesideGap = 8, MaxWidth = 760, AsideWidth = 400;

    static Toast? instance;

    Image background = null!;
    Label label = null!;
    bool isActive, isFade, isTouchable;
    float timeStart, timeLength;
    Action? completeCallback;

    /// <summary>The usual arguments of <c>Active</c>; the game config can change them.</summary>
    public static bool Touchable { get; set; } = true;
    public static float ShowTime { get; set; } = 3;

    public static bool IsActive => instance.IsAlive() && instance.isActive;

    public static void Active(string? text, Action? callback = null) => Active(text, Touchable, ShowTime, callback);

    /// <summary>At the top of the screen, for a screen whose own buttons lie where a toast stands.</summary>
    public static void ActiveAtTop(string? text)
    {
        Active(text);
        instance?.PlaceAtTop(true);
    }

    /// <summary>
    /// A tip of what was tapped, just under it, or just over it when the lower part of the screen has no room, so that it covers neither
    /// the screen's title nor the buttons at its foot. A button that is itself at the foot, under a line that the toast would only
    /// repeat, asks for <paramref name="under"/>: the toast then always stands just under it. A row of a column beside other panels
    /// asks for <paramref name="narrow"/>: the toast then wraps to the row's width and stays in its column. A control over a row of
    /// its kind that the player reads next asks for <paramref name="over"/>: the toast then always stands just over it.
    /// </summary>
    public static void ActiveBeside(string? text, Transform tapped, bool under = false, bool narrow = false, bool over = false)
    {
        Active(text);
        instance?.PlaceBeside(tapped, under, narrow, over);
    }

    /// <summary>
    /// A tip of a row in a list, at the row's side and level with it, so that it covers neither the row nor its neighbours that the
    /// player is reading: to the right of the row, or to its left when the right has no room.
    /// </summary>
    public static void ActiveAside(string? text, Transform tapped)
    {
        Active(text);
        instance?.PlaceAside(tapped);
    }

    /// <summary>Replaces a toast that is still showing, whose callback is dropped.</summary>
    public static void Active(string? text, bool isTouchable, float timeLength, Action? callback = null, bool isPortrait = false)
    {
        if ((instance = instance.OrNull() ?? ViewList.Instance?.GetView<Toast>(TemplatePath)) is not { } toast)
            return;
        toast.SetActive(true);
        (toast.isActive, toast.isFade, toast.isTouchable, toast.completeCallback) = (true, false, isTouchable, callback);
        (toast.canvasGroup!.Alpha, toast.label.Text) = (1, text);
        (toast.timeStart, toast.timeLength) = (Clock.UnscaledTime, timeLength);
        toast.background.Transform.LocalEulerAngles = new(0, 0, isPortrait ? 90 : 0);
        toast.background.Transform.MaxSize = toast.background.Transform.MaxSize with { X = MaxWidth };
        toast.PlaceAtTop(false);
    }

    void PlaceAtTop(bool atTop)
    {
        var t = background.Transform;
        var (anchor, y) = atTop ? (Anchor.Top, -TopMargin) : (Anchor.Bottom, BottomMargin);
        (t.AnchorMin, t.AnchorMax, t.Pivot) = (anchor, anchor, anchor);
        t.AnchoredPosition = new(0, y);
    }

    // The tip's own transform, the room of the layer it stands in, and the tapped control's corners in that layer.
    bool Around(Transform tapped, out Transform t, out Rect room, out Vector3 low, out Vector3 high)
    {
        t = background.Transform;
        (room, low, high) = (default, default, default);
        if (t.Parent is not { } layer)
            return false;
        var world = tapped.WorldRect;
        (low, high) = (layer.InverseTransformPoint(new(world.Min, 0)), layer.InverseTransformPoint(new(world.Max, 0)));
        room = layer.Rect;
        return true;
    }

    void PlaceBeside(Transform tapped, bool under, bool narrow, bool over)
    {
        if (!Around(tapped, out var t, out var room, out var low, out var high))
            return;
        var widest = narrow ? MathF.Min(MaxWidth, high.X - low.X) : MaxWidth;
        t.MaxSize = t.MaxSize with { X = widest };
        var halfWidth = MathF.Min(label.PreferredWidth + 64, widest) / 2;
        var x = Math.Clamp((low.X + high.X) / 2, room.Min.X + Metrics.Margin + halfWidth, room.Max.X - Metrics.Margin - halfWidth);
        var below = !over && (under || low.Y - room.Min.Y >= room.Height / 3);
        (t.AnchorMin, t.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomLeft);
        t.Pivot = below ? Anchor.Top : Anchor.Bottom;
        t.AnchoredPosition = new(x - room.Min.X, (below ? low.Y - BesideGap : high.Y + BesideGap) - room.Min.Y);
    }

    void PlaceAside(Transform tapped)
    {
        if (!Around(tapped, out var t, out var room, out var low, out var high))
            return;
        var (leftRoom, rightRoom) = (low.X - room.Min.X - Metrics.Margin - BesideGap, room.Max.X - Metrics.Margin - BesideGap - high.X);
        var right = rightRoom >= leftRoom;
        t.MaxSize = t.MaxSize with { X = MathF.Max(0, MathF.Min(AsideWidth, right ? rightRoom : leftRoom)) };
        (t.AnchorMin, t.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomLeft);
        t.Pivot = right ? Anchor.Left : Anchor.Right;
        var halfHeight = MathF.Min(label.PreferredHeight + 32, room.Height) / 2;
        var y = Math.Clamp((low.Y + high.Y) / 2, room.Min.Y + Metrics.Margin + halfHeight, room.Max.Y - Metrics.Margin - halfHeight);
        t.AnchoredPosition = new((right ? high.X + BesideGap : low.X - BesideGap) - room.Min.X, y - room.Min.Y);
    }

    protected override void Tick()
    {
        if (!isActive)
            return;
        var progress = timeLength <= 0 ? 1 : MathX.Clamp01((Clock.UnscaledTime - timeStart) / timeLength);
        if (isFade)
            canvasGroup!.Alpha = 1 - progress;
        if (progress >= 1 && isFade)
            Complete();
        else if (progress >= 1)
            BeginFade();
    }

    void OnPointerUp()
    {
        if (isTouchable)
            BeginFade();
    }

    void BeginFade() => (isFade, timeStart, timeLength) = (true, Clock.UnscaledTime, FadeSeconds);

    void Complete()
    {
        Inactive();
        (var callback, completeCallback, isActive) = (completeCallback, null, false);
        callback?.Invoke();
    }

    [Template(TemplatePath)]
    static Node Layout(Toast toast) =>
        CanvasLayer(Layers.Toast,
                Row(Paragraph().Centred().Weight(FontWeight.SemiBold).Into(out toast.label))
                    .Pad(32, 16).MaxWidth(MaxWidth).Background(Palette.Raised, 28).Edge(Palette.Cyan.WithAlpha(0.6f)).Glow(Palette.Dim, 24)
                    .At(Anchor.Bottom, y: BottomMargin).Into(out toast.background).OnClick(toast.OnPointerUp))
            .Into(out toast.canvasGroup);

    [GameConfigTuning(TOAST_SHOW_TIME)]
    static void ReadTuning() => (ShowTime, Touchable) = (GetSafe(ShowTime, TOAST_SHOW_TIME), GetSafe(Touchable, TOAST_TOUCHABLE));
}
