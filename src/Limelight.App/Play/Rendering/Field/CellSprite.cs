using System.Numerics;
using System.Runtime.CompilerServices;
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>
/// A sprite whose picture is mostly empty, such as a ring or a scatter of sparks, drawn as the cells of a grid over it that hold any of
/// it, a row's neighbours as one quad: a rasteriser then fills none of the empty ones, and the picture looks the same.
/// </summary>
public sealed class CellSprite : UISprite
{
    public const int Cells = 12;

    // A texel this faint adds at most two steps of 255 to what lies under it: the tail of a blur, which nobody sees.
    const byte Unseen = 2;

    // A row holds at most every other cell.
    const int MostQuads = Cells * (Cells + 1) / 2;

    // By atlas and picture, the cells' rows, as parts of the picture: they are worked out once, and go with their atlas.
    static readonly ConditionalWeakTable<Texture, Dictionary<Rect, Rect[]>> shapes = [];

    [NonSerialized] Rect[] parts = [];
    [NonSerialized] Rect partsUv;

    /// <summary>
    /// The parts of a picture in <paramref name="uv"/> of <paramref name="atlas"/> that hold any of it that shows, as rectangles in 0..1
    /// from its bottom left. A cell counts as holding some when a texel next to it does, so that filtering at its edge loses nothing.
    /// </summary>
    public static Rect[] Shape(Texture atlas, Rect uv)
    {
        var pictures = shapes.GetOrCreateValue(atlas);
        if (pictures.TryGetValue(uv, out var known))
            return known;

        var texels = Rect.FromEdges(uv.XMin * atlas.Width, uv.YMin * atlas.Height, uv.XMax * atlas.Width, uv.YMax * atlas.Height);
        var held = new bool[Cells, Cells];
        for (var y = (int)MathF.Floor(texels.YMin); y < (int)MathF.Ceiling(texels.YMax); y++)
        {
            for (var x = (int)MathF.Floor(texels.XMin); x < (int)MathF.Ceiling(texels.XMax); x++)
            {
                if (atlas.GetPixel(x, y).A <= Unseen)
                    continue;
                var (column, row) = ((x + 0.5f - texels.XMin) / texels.Width * Cells, (y + 0.5f - texels.YMin) / texels.Height * Cells);
                var reach = new Vector2(Cells / texels.Width, Cells / texels.Height);
                for (var r = Cell(row - reach.Y); r <= Cell(row + reach.Y); r++)
                {
                    for (var c = Cell(column - reach.X); c <= Cell(column + reach.X); c++)
                        held[c, r] = true;
                }
            }
        }

        List<Rect> rows = [];
        for (var row = 0; row < Cells; row++)
        {
            for (var column = 0; column < Cells; column++)
            {
                if (!held[column, row])
                    continue;
                var first = column;
                while (column + 1 < Cells && held[column + 1, row])
                    column++;
                rows.Add(Rect.FromEdges((float)first / Cells, (float)row / Cells, (float)(column + 1) / Cells, (float)(row + 1) / Cells));
            }
        }
        return pictures[uv] = [.. rows];

        static int Cell(float at) => Math.Clamp((int)MathF.Floor(at), 0, Cells - 1);
    }

    /// <summary>
    /// Works out the shapes of <paramref name="pictures"/> in <paramref name="atlas"/> while its pixels are in memory. A window lets go of
    /// them once it holds the atlas, and the first burst of a play would otherwise rasterise the whole atlas again in the middle of the song.
    /// </summary>
    public static void Prepare(UIAtlas atlas, IEnumerable<string> pictures)
    {
        if (atlas.texture is not { } texture)
            return;
        foreach (var name in pictures)
        {
            if (atlas.GetSprite(name) is { } sprite)
                Shape(texture, atlas.ToTexCoords(QuillonMath.AddEdges(sprite.outer, default)));
        }
    }

    protected override int CalcVertexCapacity() => 4 * MostQuads;

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        if (atlas?.texture is not { } texture)
            return;
        if (partsUv != mOuterUV || parts.Length == 0)
            (parts, partsUv) = (Shape(texture, mOuterUV), mOuterUV);
        var area = QuillonMath.UnitQuad;
        foreach (var part in parts)
            FillQuad(verts, uvs, cols, QuillonMath.Within(area, part), QuillonMath.Within(mOuterUV, part));
    }
}
