using System.Numerics;
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>
/// The road: a dark wedge from the apex down past the judgement line, darker towards the line. It draws nothing itself. The
/// <see cref="Veil"/> darkens its own corners under it, and the lights between the two are dimmed where they cross it, so that the
/// road fills no pixels of its own and the picture stays as it was when it lay over all of them.
/// </summary>
public sealed class RoadShade : UIWidget
{
    /// <summary>Down the wedge, from the apex (0) to its far edge (1): the colour, and how much of what lies under it is hidden.</summary>
    static readonly (float At, Color Color)[] shades =
    [
        (0, Color.Rgb(0x07061A, 0.55f)), (0.58f, Color.Rgb(0x07061A, 0.78f)),
        (0.6f, Color.Rgb(0x0E0A2C, 0.7f)), (1, Color.Rgb(0x0E0A2C, 0.5f)),
    ];

    /// <summary>Where the wedge's shade bends, down the wedge.</summary>
    public static ReadOnlySpan<float> Bends => [0.58f, 0.6f];

    /// <summary>The tip and the far corners, in the parent's space.</summary>
    public Vector2 Apex, Left, Right;

    public static Color ShadeAt(float down)
    {
        for (var i = 1; i < shades.Length; i++)
        {
            if (down <= shades[i].At)
                return Color.Lerp(shades[i - 1].Color, shades[i].Color, (down - shades[i - 1].At) / (shades[i].At - shades[i - 1].At));
        }
        return shades[^1].Color;
    }

    /// <summary>The wedge in the space of a widget, whose geometry <paramref name="offset"/> moves before its transform does.</summary>
    public Wedge In(Transform space, Vector2 offset)
    {
        if (!visible)
            return default;
        var parent = Transform.Parent!;
        Vector2 Place(Vector2 point) => space.InverseTransformPoint(parent.TransformPoint(new(point, 0))).XY() - offset;
        return new Wedge(Place(Apex), Place(Left), Place(Right), color.A);
    }

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols) { }
}
