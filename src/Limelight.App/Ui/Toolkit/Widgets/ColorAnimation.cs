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
        if (!IsAutoUpdate || Color == prevColor)
            return;
        var hasJustStopped = isDependAnimLastFrame && DependAnimation is { IsPlaying: false };
        isDependAnimLastFrame = DependAnimation is { IsPlaying: true };
        if (!hasJustStopped)
            UpdateColor();
    }

    void Write(Graphic? widget, Color color) => widget?.Color = AlphaOnly ? widget.Color.WithAlpha(color.A) : color;
}
