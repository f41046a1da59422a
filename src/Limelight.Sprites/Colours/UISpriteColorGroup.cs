/*
 * Writes one colour to a cached list of widgets. Init, run by OnStarted or earlier by a fade, has
 * Refresh gather them from Bases; widgets added later are missed until Refresh runs again.
 * FireUpdate skips Ignores and notes the colour in Last, which LateTick compares so that unchanged
 * frames write nothing.
 */
namespace Limelight.Sprites;

/// <summary>One colour, or one alpha, for every widget below some objects.</summary>
public sealed class UISpriteColorGroup : Component, IFadable
{
    /// <summary>Without any, or with a missing first one, the component's own object.</summary>
    public SceneObject?[] Bases { get; set; } = [];

    public UIWidget[] Ignores { get; set; } = [];
    public Color Color = Color.White;
    public bool AlphaOnly;

    /// <summary>For fading out: a widget's alpha is only ever lowered.</summary>
    public bool AlphaHideAnim;

    [NonSerialized] UIWidget[] Widgets = [];
    Color Last = Color.White;

    public Color Initial { get; private set; }
    public bool IsInited { get; private set; }

    float IFadable.Alpha
    {
        get => Color.A;
        set
        {
            // Without this, a fade before the start would find Widgets empty yet still set Last,
            // and LateTick would see nothing left to write.
            OnStarted();
            ForceUpdate(Color.WithAlpha(value));
        }
    }

    public void Init()
    {
        (IsInited, Initial) = (true, Color);
        Refresh();
        // Holds back the first write until the alpha changes.
        if (AlphaHideAnim)
            Last = Color;
    }

    /// <summary>Gathers the widgets again.</summary>
    public void Refresh()
    {
        Bases = [Bases.FirstOrDefault() ?? SceneObject, .. Bases.Skip(1)];
        Widgets = [.. Bases.SelectMany(root => root?.GetComponentsInChildren<UIWidget>(includeInactive: true) ?? [])];
    }

    public void ForceUpdate(Color color)
    {
        Color = color;
        FireUpdate();
    }

    public void FireUpdate()
    {
        foreach (var widget in Widgets)
        {
            if (Array.IndexOf(Ignores, widget) >= 0)
                continue;
            // With Color.A at 0.5, a widget at 0.3 stays and one at 0.8 drops to 0.5; raising
            // Color.A again restores neither.
            if (AlphaHideAnim)
                widget.alpha = MathF.Min(widget.alpha, Color.A);
            else
                widget.color = AlphaOnly ? widget.color.WithAlpha(Color.A) : Color;
        }
        Last = Color;
    }

    protected override void OnStarted()
    {
        if (!IsInited)
            Init();
    }

    protected override void LateTick()
    {
        if (AlphaOnly || AlphaHideAnim ? Last.A != Color.A : !QuillonMath.AreEqual(Last, Color))
            FireUpdate();
    }
}
