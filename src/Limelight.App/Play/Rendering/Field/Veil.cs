using System.Numerics;
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>
/// The dark veil over the background picture, with the glows of the fever levels in it and the road's shade over it, drawn as one grid
/// whose corners carry the colour. Veil and glows are smooth, so the grid shows them as their pictures did, and its cells are cut along
/// the road's sides, so the road keeps its edge: the screen is filled once where it was filled three or four times. Its
/// <see cref="UIWidget.alpha"/> is how much of the picture is darkened away.
/// </summary>
public sealed class Veil : UIWidget
{
    const int Columns = 24, Rows = 16;

    /// <summary>
    /// The veil deepens from night to <see cref="PlayColors.Deep"/> downwards, over a square as large as the screen's longer side:
    /// (from its top, how deep).
    /// </summary>
    static readonly (float At, float Depth)[] depths = [(0, 0), (0.3f, 0), (0.8f, 1), (1, 1)];

    public WashLight[] Washes = [];

    /// <summary>The road, which the veil darkens its corners under, as the road's picture over it did.</summary>
    public RoadShade? Road;

    // The lines of the grid, with the veil's bends and the glows' centres among them, so that what is straight stays straight and
    // each glow peaks where it should.
    [NonSerialized] float[] xs = [], ys = [];
    [NonSerialized] Color[] below = [], above = [];
    [NonSerialized] Vector2[] centres = [], halves = [];

    // The glows that show this frame, first in the arrays above, with their colours as the corners add them.
    [NonSerialized] Color[] tints = [];
    [NonSerialized] int shown;

    // Plain colour, which a graphics card or a software rasteriser fills without looking anything up.
    static readonly Material plain = new(Shader.Plain, Texture.White);

    /// <summary>A veil over the whole screen, that darkens this much of the picture away.</summary>
    public static Veil Add(SpriteLayout place, float darkness) =>
        place.Widget<Veil>("Veil", configure: veil => (veil.material, veil.color) = (plain, Color.White.WithAlpha(darkness)));

    /// <summary>The value at <paramref name="at"/> of a line through the stops, which are in order.</summary>
    public static float Interpolate((float At, float Value)[] stops, float at)
    {
        if (at <= stops[0].At)
            return stops[0].Value;
        for (var i = 1; i < stops.Length; i++)
        {
            if (at <= stops[i].At)
                return MathX.Lerp(stops[i - 1].Value, stops[i].Value, (at - stops[i - 1].At) / (stops[i].At - stops[i - 1].At));
        }
        return stops[^1].Value;
    }

    /// <summary>The glows and the road move every frame.</summary>
    public override void UpdateChanged()
    {
        base.UpdateChanged();
        mChanged = true;
    }

    // Drawn at its alpha over the picture, with the road's shade at the road's alpha over both.
    readonly struct UnderTheRoad : Wedge.IShading
    {
        public Color Under(Color colour, Color road)
        {
            var shown = 1 - (1 - road.A) * (1 - colour.A);
            return ((road * road.A + colour * (colour.A * (1 - road.A))) * (1 / shown)).WithAlpha(shown);
        }
    }

    // The cells that the road's sides and bends cross are cut into a few parts more.
    protected override int CalcVertexCapacity()
    {
        MakeRoom();
        var cells = (xs.Length - 1) * (ys.Length - 1);
        return 4 * (2 * cells + 24 * (xs.Length + ys.Length));
    }

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        var screen = Rect.FromCorners(-Screen.DesignSize / 2, Screen.DesignSize / 2);
        var side = MathF.Max(screen.Width, screen.Height);
        MakeRoom();
        Spread(xs.AsSpan(0, Columns + 1), screen.XMin, screen.XMax);
        Spread(ys.AsSpan(0, Rows + 1), screen.YMin, screen.YMax);
        for (var i = 0; i < depths.Length; i++)
            ys[Rows + 1 + i] = Math.Clamp(side / 2 - depths[i].At * side, screen.YMin, screen.YMax);
        shown = 0;
        for (var i = 0; i < Washes.Length; i++)
        {
            var centre = Transform.InverseTransformPoint(Washes[i].Transform.Position).XY();
            xs[Columns + 1 + i] = Math.Clamp(centre.X, screen.XMin, screen.XMax);
            ys[Rows + 1 + depths.Length + i] = Math.Clamp(centre.Y, screen.YMin, screen.YMax);
            if (Washes[i] is { visible: true, color.A: > 0 } wash)
            {
                (centres[shown], halves[shown]) = (centre, wash.Transform.LocalScale.XY() / 2);
                tints[shown++] = wash.color.WithAlpha(0) * (wash.color.A / MathF.Max(alpha, 1e-3f));
            }
        }
        Array.Sort(xs);
        Array.Sort(ys);

        var road = Road?.In(Transform, Vector2.Zero) ?? default;
        Corners(side, ys[0], below);
        for (var row = 1; row < ys.Length; row++)
        {
            var (bottom, top) = (ys[row - 1], ys[row]);
            Corners(side, top, above);
            for (var column = 1; top > bottom && column < xs.Length; column++)
            {
                var (left, right) = (xs[column - 1], xs[column]);
                if (right <= left)
                    continue;
                Wedge.Corner rightTop = new(new(right, top), Uv(screen, right, top), above[column]),
                    rightBottom = new(new(right, bottom), Uv(screen, right, bottom), below[column]),
                    leftBottom = new(new(left, bottom), Uv(screen, left, bottom), below[column - 1]),
                    leftTop = new(new(left, top), Uv(screen, left, top), above[column - 1]);
                road.Add(rightTop, rightBottom, leftBottom, leftTop, new UnderTheRoad(), verts, uvs, cols);
            }
            (below, above) = (above, below);
        }
    }

    // The grid lies in the panel's units: no pivot moves it.
    protected override void OnApplyTransform(UIGeometry geometry, in Matrix4x4 worldToPanel) =>
        geometry.ApplyTransform(Transform.LocalToWorld * worldToPanel);

    // Any point of the white texture will do; spreading them keeps the texture coordinates of each triangle apart.
    static Vector2 Uv(Rect screen, float x, float y) => (new Vector2(x, y) - screen.Min) / screen.Size;

    void MakeRoom()
    {
        if (centres.Length == Washes.Length && xs.Length > 0)
            return;
        (xs, ys) = (new float[Columns + 1 + Washes.Length], new float[Rows + 1 + depths.Length + Washes.Length]);
        (below, above) = (new Color[xs.Length], new Color[xs.Length]);
        (centres, halves, tints) = (new Vector2[Washes.Length], new Vector2[Washes.Length], new Color[Washes.Length]);
    }

    static void Spread(Span<float> lines, float from, float to)
    {
        for (var i = 0; i < lines.Length; i++)
            lines[i] = MathX.Lerp(from, to, (float)i / (lines.Length - 1));
    }

    // Drawn at the veil's alpha over the picture, the corner's colour holds the glows divided by it, so that they show in full.
    void Corners(float side, float y, Color[] row)
    {
        var shade = Color.Lerp(PlayColors.Night, PlayColors.Deep, Interpolate(depths, (side / 2 - y) / side));
        for (var column = 0; column < xs.Length; column++)
        {
            var point = new Vector2(xs[column], y);
            var colour = shade;
            for (var i = 0; i < shown; i++)
                colour += tints[i] * WashLight.Falloff(((point - centres[i]) / halves[i]).Length());
            row[column] = colour.WithAlpha(alpha);
        }
    }
}
