using System.Numerics;
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>
/// The glow of a fever level over the hall: an ellipse of its size that fades from its colour at the centre to nothing at the edge.
/// It draws nothing itself: the <see cref="Veil"/> adds it to its own corners, so that the glow fills no pixels of its own.
/// </summary>
public sealed class WashLight : UIWidget
{
    /// <summary>How much of the colour shows, from the centre (0) to the edge (1), with straight lines between.</summary>
    static readonly (float At, float Share)[] falloff = [(0, 1), (0.25f, 0.6f), (0.6f, 0.14f), (1, 0)];

    public static float Falloff(float distance) => Veil.Interpolate(falloff, distance);

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols) { }
}
