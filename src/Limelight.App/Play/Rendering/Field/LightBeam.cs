namespace Limelight.Play;

/// <summary>
/// A beam of stage light. Its picture is a cone under a lamp, and most of the rectangle around it is empty, so it is drawn as a
/// trapezoid that just holds the cone: the additive beams are what fills most pixels on a software renderer.
/// </summary>
public sealed class LightBeam : UISprite
{
    // Half the top edge, in the beam's width: the cone's top and three times its blur, so that the sides run just outside the
    // cone's soft edges down to its foot.
    const float TopHalfWidth = 0.08f;

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        var (left, right) = (0.5f - TopHalfWidth, 0.5f + TopHalfWidth);
        var uv = outerUV;
        verts.AddRange(new(right, 0, 0), new(1, -1, 0), new(0, -1, 0), new(left, 0, 0));
        uvs.AddRange(new(uv.XMin + uv.Width * right, uv.YMax), new(uv.XMax, uv.YMin), uv.Min, new(uv.XMin + uv.Width * left, uv.YMax));
        cols.Append(4).Fill(color);
    }
}
