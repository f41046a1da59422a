using System.Numerics;
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>
/// A light of the hall, added to what lies behind it. Where the road crosses it, it is dimmed as much as the road hides, so that the
/// road itself need not be drawn over it.
/// </summary>
public class RoadLight : UISprite
{
    // Two triangles, each cut into at most six parts of at most eight corners.
    const int MostVertices = 2 * 6 * 3 * 4;

    /// <summary>The road that dims it; without one, the light is drawn whole.</summary>
    public RoadShade? Road;

    readonly struct Dimmed : Wedge.IShading
    {
        public Color Under(Color colour, Color road) => colour.WithAlpha(colour.A * (1 - road.A));
    }

    protected override int CalcVertexCapacity() => MostVertices;

    /// <summary>The light's corners, in the kit's order, in the units of its size.</summary>
    protected virtual void Shape(Span<Wedge.Corner> corners)
    {
        Span<Vector2> places = stackalloc Vector2[4], uvs = stackalloc Vector2[4];
        QuillonMath.WriteCorners(QuillonMath.UnitQuad, places);
        QuillonMath.WriteCorners(outerUV, uvs);
        for (var i = 0; i < 4; i++)
            corners[i] = new(places[i], uvs[i], color);
    }

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        Span<Wedge.Corner> corners = stackalloc Wedge.Corner[4];
        Shape(corners);
        var road = Road?.In(Transform, pivotOffset * relativeSize) ?? default;
        road.Add(corners[0], corners[1], corners[2], corners[3], new Dimmed(), verts, uvs, cols);
    }
}
