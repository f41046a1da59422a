/*
 * Keeps Color and a widget's colour in step through Last, the colour most recently pushed.
 * LateTick first compares FinalColor with Last and pushes a difference to Widget and
 * AdditionalWidgets. Only when there is nothing to push does it look for a foreign colour on
 * Widget, which ForceUpdate then adopts into Color.
 */
namespace Limelight.Sprites;

/// <summary>
/// A colour that a clip or code can set, pushed to some widgets once a frame. A colour that somebody else gives the widget is taken
/// back, so that the two never fight.
/// </summary>
public sealed class UISpriteColor : Component
{
    public Color Color = Color.White;

    /// <summary>Multiplies the alpha.</summary>
    public float ForceAlpha = 1;

    public bool IsAlphaOnly;
    public UIWidget? Widget { get; set; }
    public UIWidget[] AdditionalWidgets { get; set; } = [];

    /// <summary>
    /// Starting white, it lets an untouched white Color adopt the widget's own colour on the first
    /// LateTick instead of overwriting it.
    /// </summary>
    Color Last = Color.White;

    public Color Initial { get; private set; }
    public bool IsInited { get; private set; }
    public float Alpha { get => Color.A; set => Color.A = value; }
    public Color FinalColor => Color.WithAlpha(Color.A * ForceAlpha);

    public void Init()
    {
        (IsInited, Initial) = (true, Color);
        FindWidget();
    }

    public void ForceUpdate(Color color)
    {
        if (FindWidget())
            Push(Color = Merge(Color, color));
    }

    public void ForceUpdateAlpha(float alpha)
    {
        if (!FindWidget())
            return;
        // Last.A must change too, because ApplyAdditionalWidgets passes on Last, not Color.
        Color.A = Last.A = Widget!.alpha = alpha;
        ApplyAdditionalWidgets();
    }

    public void ApplyAdditionalWidgets()
    {
        foreach (var widget in AdditionalWidgets)
            widget.OrNull()?.color = Merge(widget.color, Last);
    }

    protected override void OnStarted()
    {
        if (!IsInited)
            Init();
    }

    protected override void LateTick()
    {
        if (!Widget.IsAlive())
            return;
        if (!IsPushed(FinalColor))
            Push(FinalColor);
        else if (!IsPushed(Widget.color))
            ForceUpdate(Widget.color);
    }

    bool FindWidget() => (Widget ??= GetComponent<UIWidget>()) is not null;

    bool IsPushed(Color color) => IsAlphaOnly ? color.A == Last.A : QuillonMath.AreEqual(color, Last);

    Color Merge(Color old, Color color) => IsAlphaOnly ? old.WithAlpha(color.A) : color;

    /// <summary>
    /// With IsAlphaOnly the widget and Last each keep their own red, green and blue, and take only
    /// the alpha.
    /// </summary>
    void Push(Color color)
    {
        (Widget!.color, Last) = (Merge(Widget.color, color), Merge(Last, color));
        ApplyAdditionalWidgets();
    }
}
