/*
 * Draws a sprite or a plain colour into the object's fitted area. Draw skips what cannot be seen,
 * and DrawSprite then picks the way: a fan of triangles for a radial fill, nine quads for a sprite
 * with a border, or else one shape, with a clip around the last two while partly filled. IsClearAt
 * maps a point to the sprite's texture for hit tests.
 */
namespace Limelight.Engine;

/// <summary>Shows a sprite, sliced when it has a border, or a plain colour. It can be partly filled, as gauges are.</summary>
public sealed class Image : Surface
{
    /// <summary>
    /// Triangles in a full turn. A multiple of 8 puts the rectangle's corners, at an eighth of a
    /// turn and each quarter after it, on the ends of steps, so none is cut off.
    /// </summary>
    const int RadialSteps = 64;

    public Sprite? Sprite
    {
        get;
        set
        {
            // The sprite's size is the native size, so a layout fitted to it is outdated by
            // another sprite, but not by the same one.
            if (field != value)
                Transform.InvalidateFittedLayout();
            field = value;
        }
    }

    /// <summary>Whether the image is a plain colour while it has no sprite. Otherwise it shows nothing then.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Makes <see cref="SetNativeSize"/> do nothing, so that any sprite keeps to the room that the layout gave it.</summary>
    public bool KeepsSize { get; set; }

    /// <summary>Touches pass through where the sprite's alpha is below this.</summary>
    public float AlphaHitThreshold { get; set; }

    public FillMethod FillMethod { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : MathX.Clamp01(value); } = 1;

    public override Vector2? NativeSize => Sprite?.Size;

    public override void SetNativeSize()
    {
        if (!KeepsSize)
            base.SetNativeSize();
    }

    protected internal override void Draw(in Painter painter, Color tint)
    {
        var area = FittedArea();
        // The area is grown by the glow, which may reach into view when the image itself does not.
        if (area.IsEmpty || FillAmount <= 0 || !painter.MayShow(area.Inflate(GlowSize)))
            return;
        if (Sprite.IsAlive())
            DrawSprite(painter, Sprite, area, tint);
        else if (IsSolid)
            DrawShape(painter, FilledPart(area), Texture.White, Rect.Unit, tint);
    }

    internal bool IsClearAt(Vector2 worldPoint)
    {
        // Without a threshold or a sprite, no point lets touches through.
        if (AlphaHitThreshold <= 0 || !Sprite.IsAlive())
            return false;

        var area = FittedArea();
        var texture = Sprite.Resolve(Screen.Scale, out var uv);
        var shown = FittedUv(area, uv);
        var local = Transform.InverseTransformPoint(new(worldPoint, Transform.Position.Z)).XY();
        // From the place in the area to the texel: a quarter of the way across a sprite that spans
        // 0.5 to 1 of a 256 wide texture gives 0.625, so texel 160.
        var texel = (shown.Min + (local - area.Min) / area.Size * shown.Size) * texture.Size;
        // Points outside the fitted area count as clear. The threshold is rounded up to a byte:
        // 0.5 becomes 128.
        return !area.Contains(local) || texture.IsClearAt((int)texel.X, (int)texel.Y, (int)MathF.Ceiling(AlphaHitThreshold * byte.MaxValue));
    }

    Rect FilledPart(Rect area) =>
        FillMethod == FillMethod.Vertical ? area with { Height = area.Height * FillAmount } : area with { Width = area.Width * FillAmount };

    void DrawSprite(in Painter painter, Sprite sprite, Rect area, Color tint)
    {
        var isSliced = sprite.Border != default;
        // The texture is resolved for the axis stretched most: a 50 by 50 sprite shown at 100 by
        // 50 counts as 2. A sliced one counts as 1, since its corners are not enlarged.
        var stretch = isSliced ? Vector2.One : area.Size / sprite.Size;
        var texture = sprite.Resolve(painter.PixelsPerUnit * MathF.Max(stretch.X, stretch.Y), out var uv);
        var isPartial = FillAmount < 1;
        if (isPartial && FillMethod == FillMethod.Radial)
        {
            DrawSector(painter, Shade(texture), area, uv, Color * tint);
            return;
        }

        // Clipping uncovers the picture as it fills, where a smaller area would squeeze it.
        if (isPartial)
            painter.Batcher.PushClip(painter.ToPixels(FilledPart(area)));
        if (isSliced)
            DrawSlices(painter.SnappedAt(area.Min), sprite, Shade(texture), area, uv, Color * tint);
        else
            DrawShape(painter, area, texture, FittedUv(area, uv), tint);
        if (isPartial)
            painter.Batcher.PopClip();
    }

    static void DrawSlices(in Painter painter, Sprite sprite, Texture texture, Rect area, Rect uv, Color color)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);
        // Borders that do not fit are shrunk: 20 and 20 in a width of 30 give 0.75, so 15 each and
        // no middle. The small minimum avoids a division by zero on an axis without borders.
        var shrink = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, new(1e-3f)));
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + low / sprite.Size * uv.Size, uv.Max - high / sprite.Size * uv.Size, uv.Max];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            painter.Quad(texture, Cell(lines, column, row), Cell(uvs, column, row), color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.FromEdges(lines[column].X, lines[row].Y, lines[column + 1].X, lines[row + 1].Y);
    }

    void DrawSector(Painter painter, Texture texture, Rect area, Rect uv, Color color)
    {
        var centre = painter.Corner(area.Center, uv.Center, color);
        // The last triangle ends at the exact amount: 0.3 gives 19.2 steps, so 20 triangles, the
        // last cut short at 0.3.
        for (var step = 0; step < FillAmount * RadialSteps; step++)
            painter.Triangle(texture, centre, OnBorder((float)step / RadialSteps),
                OnBorder(MathF.Min((step + 1f) / RadialSteps, FillAmount)));

        Vertex OnBorder(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger part pushes the point from the circle out to the border of a
            // unit square: an eighth of a turn gives (0.5, 0.5), a corner. The same part scales
            // area and uv, so the picture is not distorted.
            var part = new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            return painter.Corner(area.Center + part * area.Size, uv.Center + part * uv.Size, color);
        }
    }
}
