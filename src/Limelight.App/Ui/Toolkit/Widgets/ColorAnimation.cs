namespace Limelight.Ui.Toolkit;

/// <summary>Copies a widget's colour to its followers whenever it changes.</summary>
public sealed class ColorAnimation : ManagedComponent
{
    Color prevColor;
    bool isDependAnimLastFrame = true;

    public Graphic? Graphic { get; set; }
    public bool AlphaOnly { get; set; }
    public Graphic?[] ColorFollowers { get; set; } = [];
    public bool IsAutoUpdate { get; set; } = true;

    /// <summary>Widgets redrawn with the source. Every widget's mesh is built anew each frame, so nothing more is owed them.</summary>
    public Graphic?[] UpdateFollowers { get; set; } = [];

    /// <summary>The first change after this animation has stopped is copied a frame late.</summary>
    public Animation? DependAnimation { get; set; }

    public Color Color { get => Graphic?.Color ?? Color.Black; set => ForceSetColor(value); }

    public void ForceSetColor(Color color)
    {
        Write(Graphic, color);
        UpdateColor();
    }

    public void UpdateColor()
    {
        if (Graphic is null)
            return;
        prevColor = Graphic.Color;
        foreach (var follower in ColorFollowers)
            Write(follower, prevColor);
    }

    protected override void OnEnabled() => UpdateColor();

    protected override void LateTick()
    {
        if (!IsAutoUpdate || Graphic is null || IsSame(Graphic.Color, prevColor))
            return;
        if (DependAnimation is not null)
        {
            if (DependAnimation.IsPlaying)
                isDependAnimLastFrame = true;
            else if (isDependAnimLastFrame)
            {
                isDependAnimLastFrame = false;
                return;
            }
        }
        UpdateColor();
    }

    static bool IsSame(Color a, Color b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al < 1e-10f;
    }

    void Write(Graphic? widget, Color color) => widget?.Color = AlphaOnly ? widget.Color.WithAlpha(color.A) : color;
}
