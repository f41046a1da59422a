namespace Limelight.Engine;

/// <summary>What images have in common: a picture or a colour in a rectangle that can have round corners, an edge and a glow.</summary>
public abstract class Surface : Graphic, IMeasurable
{
    public PictureFit Fit { get; set; }

    /// <summary>
    /// Which part of a fitted picture stays in view, from (0, 0) at the bottom left to (1, 1) at the top right; the centre by default.
    /// </summary>
    public Vector2 FitAlign { get; set; } = new(0.5f, 0.5f);
    public bool IsGrey { get; set; }

    /// <summary>Limited to half the shorter side, so a large radius gives a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    public Color EdgeColor { get; set; }
    public float EdgeWidth { get; set; }
    public Color GlowColor { get; set; }
    public float GlowSize { get; set; }
    public Color? GradientEnd { get; set; }
    public bool IsGradientHorizontal { get; set; }

    /// <summary>The size of the picture in design units; null without one.</summary>
    public abstract Vector2? NativeSize { get; }

    /// <summary>How much a control lights this surface up while the mouse is over it.</summary>
    internal float Highlight { get; set; }

    // How much more the edge of a lit surface shows than its face is lit.
    const float HoverEdge = 5;

    public override void SetNativeSize()
    {
        if (NativeSize is { } size)
            (Transform.Width, Transform.Height) = (size.X, size.Y);
    }

    // A picture that fills its parent or carries other things is a background, and asks for no room.
    public Vector2? Measure(float maxWidth) => Transform.IsStretched(0) || Transform.ChildCount > 0 ? null : NativeSize;

    /// <summary>The part of the object's rectangle that the picture takes.</summary>
    protected Rect FittedArea()
    {
        var area = Transform.Rect;
        if (Fit != PictureFit.Contain || NativeSize is not { } native)
            return area;
        var size = native * MathF.Min(area.Width / native.X, area.Height / native.Y);
        return new(area.Min + (area.Size - size) * FitAlign, size);
    }

    /// <summary>The part of <paramref name="uv"/> that shows.</summary>
    protected Rect FittedUv(Rect area, Rect uv)
    {
        if (Fit != PictureFit.Cover || NativeSize is not { } native)
            return uv;
        var size = uv.Size * area.Size / (native * MathF.Max(area.Width / native.X, area.Height / native.Y));
        return new(uv.Min + (uv.Size - size) * FitAlign, size);
    }

    protected Texture Shade(Texture texture) => IsGrey ? texture.Greyscale() : texture;

    protected void DrawShape(in Painter painter, Rect area, Texture texture, Rect uv, Color tint)
    {
        var snapped = painter.SnappedAt(area.Min);
        var shape = new RoundedShape(snapped, area, CornerRadius);
        if (GlowSize > 0)
            shape.Glow(GlowColor * tint, GlowSize);
        var paint = new RoundedShape.Paint(Shade(texture), uv, Color * tint, (GradientEnd ?? Color) * tint, IsGradientHorizontal);
        if (paint.Start.A > 0 || paint.End.A > 0)
            shape.Fill(paint);
        if (EdgeWidth > 0)
            shape.Stroke(EdgeColor * tint, EdgeWidth);
        if (Highlight > 0)
        {
            var light = Color.White.WithAlpha(Highlight * tint.A);
            new RoundedShape(snapped.WithBlend(BlendMode.Additive), area, CornerRadius).Fill(paint with { Start = light, End = light });
            // A lighter face alone reads as greyed out on a dark button; its edge lights up as well, so that it reads as lit.
            if (EdgeWidth > 0)
                shape.Stroke(Color.White.WithAlpha(MathF.Min(1, EdgeColor.A + Highlight * HoverEdge) * tint.A), EdgeWidth);
        }
    }
}
