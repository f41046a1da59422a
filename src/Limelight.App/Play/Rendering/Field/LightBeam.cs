namespace Limelight.Play;

/// <summary>
/// A beam of stage light. Its picture is a cone under a lamp, and most of the rectangle around it is empty, so it is drawn as a
/// trapezoid that just holds the cone: the additive beams are what fills most pixels on a software renderer.
/// </summary>
public sealed class LightBeam : RoadLight
{
    // Half the top edge, in the beam's width: the cone's top and three times its blur, so that the sides run just outside the
    // cone's soft edges down to its foot.
    const float TopHalfWidth = 0.08f;

    protected override void Shape(Span<Wedge.Corner> corners)
    {
        var (left, right) = (0.5f - TopHalfWidth, 0.5f + TopHalfWidth);
        var uv = outerUV;
        corners[0] = new(new(right, 0), new(uv.XMin + uv.Width * right, uv.YMax), color);
        corners[1] = new(new(1, -1), new(uv.XMax, uv.YMin), color);
        corners[2] = new(new(0, -1), uv.Min, color);
        corners[3] = new(new(left, 0), new(uv.XMin + uv.Width * left, uv.YMax), color);
    }
}
