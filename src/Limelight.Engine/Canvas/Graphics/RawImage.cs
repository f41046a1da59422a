namespace Limelight.Engine;

/// <summary>Shows a texture, usually a downloaded one. Without a texture it shows nothing.</summary>
public sealed class RawImage : Surface
{
    public Texture? Texture
    {
        get;
        set
        {
            field = value;
            Transform.InvalidateFittedLayout();
        }
    }

    public Rect UvRect { get; set; } = Rect.Unit;

    /// <summary>
    /// Makes <see cref="SetNativeSize"/> do nothing, so that a picture of any resolution keeps to the room that its layout gave it.
    /// </summary>
    public bool KeepsSize { get; set; }

    public override Vector2? NativeSize => Texture.IsAlive() ? Vector2.Abs(Texture.Size * UvRect.Size) : null;

    public override void SetNativeSize()
    {
        if (!KeepsSize)
            base.SetNativeSize();
    }

    protected internal override void Draw(in Painter painter, Color tint)
    {
        var area = FittedArea();
        if (!Texture.IsAlive() || area.IsEmpty || !painter.MayShow(area.Inflate(GlowSize)))
            return;
        var uv = FittedUv(area, UvRect);
        var pixelsPerTexel = painter.PixelsPerUnit * area.Width / MathF.Abs(uv.Width * Texture.Width);
        DrawShape(painter, area, Texture.Repeats ? Texture : Texture.Reduced(pixelsPerTexel), uv, tint);
    }
}
