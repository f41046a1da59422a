namespace Limelight.Engine;

/// <summary>
/// A rectangle with round corners, drawn as bands around its outline, so that it is sharp at any scale without a texture.
/// </summary>
readonly struct RoundedShape(Painter painter, Rect area, float radius)
{
    /// <summary>The texture and colours of a shape, spread over its rectangle.</summary>
    public readonly record struct Paint(Texture Texture, Rect Uv, Color Start, Color End, bool IsHorizontal = false)
    {
        public Paint(Color color) : this(Texture.White, Rect.Unit, color, color) { }
    }

    readonly float radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
    readonly float pixel = 1 / painter.PixelsPerUnit;

    int Steps => radius <= 0 ? 1 : Math.Clamp((int)(1.4f * MathF.Sqrt(radius / pixel)), 2, 24);

    public void Fill(in Paint paint)
    {
        if (radius <= 0)
        {
            var (topLeft, bottomRight) = (new Vector2(area.XMin, area.YMax), new Vector2(area.XMax, area.YMin));
            painter.Quad(paint.Texture, At(area.Min, paint, 1), At(topLeft, paint, 1), At(area.Max, paint, 1), At(bottomRight, paint, 1));
            return;
        }

        var (steps, centre) = (Steps, At(area.Center, paint, 1));
        var previous = At(Point(-1, steps, -pixel / 2), paint, 1);
        for (var i = 0; i < 4 * (steps + 1); i++)
        {
            var next = At(Point(i, steps, -pixel / 2), paint, 1);
            painter.Triangle(paint.Texture, centre, previous, next);
            previous = next;
        }
        Band(paint, -pixel / 2, 1, pixel / 2, 0);
    }

    /// <summary>A line just inside the outline.</summary>
    public void Stroke(Color color, float width)
    {
        // Where two bands meet on the centres of a row of pixels, a rasteriser may paint some of those pixels twice, which shows as a
        // bright notch in a faint edge. A sixteenth of a pixel outwards keeps the seams off the centres.
        var (paint, inner, off) = (new Paint(color), -MathF.Max(width, pixel), pixel / 16);
        Band(paint, inner - pixel / 2 + off, 0, inner + pixel / 2 + off, 1);
        if (width > pixel)
            Band(paint, inner + pixel / 2 + off, 1, -pixel / 2 + off, 1);
        Band(paint, -pixel / 2 + off, 1, pixel / 2 + off, 0);
    }

    /// <summary>Light, or shadow, that fades away outside the outline.</summary>
    public void Glow(Color color, float size)
    {
        var paint = new Paint(color);
        Band(paint, -pixel / 2, 1, size * 0.3f, 0.4f);
        Band(paint, size * 0.3f, 0.4f, size * 0.65f, 0.1f);
        Band(paint, size * 0.65f, 0.1f, size, 0);
    }

    void Band(in Paint paint, float from, float fromAlpha, float to, float toAlpha)
    {
        var steps = Steps;
        var (inner, outer) = (At(Point(-1, steps, from), paint, fromAlpha), At(Point(-1, steps, to), paint, toAlpha));
        for (var i = 0; i < 4 * (steps + 1); i++)
        {
            var (nextInner, nextOuter) = (At(Point(i, steps, from), paint, fromAlpha), At(Point(i, steps, to), paint, toAlpha));
            painter.Quad(paint.Texture, inner, outer, nextOuter, nextInner);
            (inner, outer) = (nextInner, nextOuter);
        }
    }

    /// <summary>A point of the outline moved outwards, counted anticlockwise from the right; -1 is the last.</summary>
    Vector2 Point(int index, int steps, float outwards)
    {
        var (corner, step) = index < 0 ? (3, steps) : Math.DivRem(index, steps + 1);
        var (sin, cos) = MathF.SinCos((corner + (float)step / steps) * MathF.PI / 2);
        var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        var cornerRadius = MathF.Max(radius + outwards, 0);
        return area.Center + side * (area.Size / 2 + new Vector2(outwards - cornerRadius)) + new Vector2(cos, sin) * cornerRadius;
    }

    Vertex At(Vector2 point, in Paint paint, float alpha)
    {
        var part = Vector2.Clamp((point - area.Min) / area.Size, Vector2.Zero, Vector2.One);
        var color = Color.Lerp(paint.Start, paint.End, paint.IsHorizontal ? part.X : 1 - part.Y);
        return painter.Corner(point, paint.Uv.Min + part * paint.Uv.Size, color.WithAlpha(color.A * alpha));
    }
}
