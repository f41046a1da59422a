using System.Numerics;

namespace Limelight.Features.Cards;

/// <summary>
/// A picture on a flat card, or the space behind it, that stands in the room and turns about its upright axis: the near edge grows, the far edge shrinks. It is
/// drawn as upright strips, so that the picture bends as little as a few flat quads allow.
/// </summary>
public sealed class PerspectiveImage : Graphic
{
    const int Strips = 16;

    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that the card shows.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    /// <summary>The turn about the upright axis, in degrees; 0 faces the viewer.</summary>
    public float Yaw { get; set; }

    /// <summary>How far the eye stands from the card, in card heights.</summary>
    public float Distance { get; set; } = 2.2f;

    protected override void Draw(in Painter painter, Color tint)
    {
        if (!Texture.IsAlive())
            return;
        var area = Transform.Rect;
        var color = tint * Color;
        var (cos, sin) = (MathF.Cos(Yaw * MathF.PI / 180), MathF.Sin(Yaw * MathF.PI / 180));
        var eye = Distance * area.Height;
        var centre = area.Center;
        for (var strip = 0; strip < Strips; strip++)
        {
            var (left, right) = ((float)strip / Strips, (float)(strip + 1) / Strips);
            var (a, b) = (Project(left), Project(right));
            var (u0, u1) = (UvRect.X + left * UvRect.Width, UvRect.X + right * UvRect.Width);
            var (v0, v1) = (UvRect.Y, UvRect.Y + UvRect.Height);
            painter.Quad(Texture,
                painter.Corner(centre + new Vector2(a.X, -a.Y), new(u0, v0), color),
                painter.Corner(centre + new Vector2(a.X, a.Y), new(u0, v1), color),
                painter.Corner(centre + new Vector2(b.X, b.Y), new(u1, v1), color),
                painter.Corner(centre + new Vector2(b.X, -b.Y), new(u1, v0), color));
        }

        // Where a point across the card lands, and how tall the card stands there.
        Vector2 Project(float across)
        {
            var x = (across - 0.5f) * area.Width;
            var scale = eye / (eye + x * sin);
            return new(x * cos * scale, area.Height / 2 * scale);
        }
    }
}
