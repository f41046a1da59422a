/*
 * Maps points of one object's rectangle to screen pixels and passes them, with a texture and a
 * blend mode, to a Batcher. The matrix is worked out once in the constructor, so a painter does
 * not follow a target that moves afterwards. WithBlend and SnappedAt return changed copies that
 * share the Batcher. Label and RawImage ask MayShow before they draw, because Quad and Triangle do
 * no such test themselves.
 */
namespace Limelight.Engine;

/// <summary>Draws in the space of one object's rectangle.</summary>
public readonly struct Painter
{
    readonly Matrix3x2 toPixels;
    readonly BlendMode blend;

    public Painter(Batcher batcher, Transform target, BlendMode blend)
    {
        ref readonly var world = ref target.LocalToWorld;
        // Depth is dropped. The scale multiplies the translation as well, so half the screen,
        // which is already in pixels, must be added after it; that puts the world's origin at the
        // screen's centre.
        toPixels = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * Screen.Scale;
        toPixels.Translation += Screen.Size / 2;
        (Batcher, this.blend) = (batcher, blend);
    }

    Painter(in Painter source, Matrix3x2 toPixels, BlendMode blend) =>
        (Batcher, this.toPixels, this.blend) = (source.Batcher, toPixels, blend);

    public Batcher Batcher { get; }

    /// <summary>
    /// Takes the longer of the two transformed unit axes, so that an unevenly scaled object gets
    /// rasters fine enough for its larger direction.
    /// </summary>
    public float PixelsPerUnit =>
        MathF.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());

    /// <summary>The screen pixels that an object's rectangle covers.</summary>
    public static Rect PixelsOf(Transform target)
    {
        var world = target.WorldRect;
        return Rect.FromCorners(Screen.ToPixels(world.Min), Screen.ToPixels(world.Max));
    }

    public Painter WithBlend(BlendMode other) => new(this, toPixels, other);

    /// <summary>
    /// Shifted by less than a pixel so that <paramref name="point"/> falls on a pixel's corner, which keeps rasters sharp.
    /// </summary>
    public Painter SnappedAt(Vector2 point)
    {
        // With a turn or a skew, no shift would line the raster's edges up with the pixels.
        // Otherwise a point at pixel (10.3, 20.8) moves everything by (-0.3, 0.2).
        if (toPixels.M12 != 0 || toPixels.M21 != 0)
            return this;
        var pixel = ToPixels(point);
        return new(this, toPixels with { Translation = toPixels.Translation + Vector2.Round(pixel) - pixel }, blend);
    }

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, toPixels);

    public Rect ToPixels(Rect area) => Rect.FromCorners(ToPixels(area.Min), ToPixels(area.Max));

    /// <summary>False when nothing of the area can show, whichever way it is turned.</summary>
    public bool MayShow(Rect area)
    {
        // The reach is half the diagonal, which holds at any angle: 30 by 40 units at 2 pixels per
        // unit reach 50 pixels from the centre.
        var reach = new Rect(ToPixels(area.Center), Vector2.Zero).Inflate(area.Size.Length() / 2 * PixelsPerUnit);
        return reach.Overlaps(Batcher.ClipRect) && reach.Overlaps(new Rect(Vector2.Zero, Screen.Size));
    }

    public Vertex Corner(Vector2 point, Vector2 uv, Color color) => new(ToPixels(point), uv, color);

    public void Triangle(Texture texture, in Vertex a, in Vertex b, in Vertex c) => Batcher.Triangle(texture, blend, a, b, c);

    public void Quad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Batcher.Quad(texture, blend, a, b, c, d);

    public void Quad(Texture texture, Rect area, Rect uv, Color color) => Quad(
        texture,
        Corner(area.Min, uv.Min, color),
        Corner(new(area.XMin, area.YMax), new(uv.XMin, uv.YMax), color),
        Corner(area.Max, uv.Max, color),
        Corner(new(area.XMax, area.YMin), new(uv.XMax, uv.YMin), color));
}
