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

    /// <summary>
    /// The grid for a picture of small specks or a thin stroke, such as a scatter of sparks or a ring: each speck keeps a few small cells
    /// of its own, where coarser ones would fill many times its size.
    /// </summary>
    public const int FineCells = 32;

    // A texel this faint adds at most two steps of 255 to what lies under it: the tail of a blur, which nobody sees.
    const byte Unseen = 2;

    // By atlas, picture and grid, the cells' rows, as parts of the picture: they are worked out once, and go with their atlas.
    static readonly ConditionalWeakTable<Texture, Dictionary<(Rect, int), Rect[]>> shapes = [];

    /// <summary>How many cells the grid has on either side: <see cref="Cells"/>, or <see cref="FineCells"/>.</summary>
    public int cells = Cells;

    [NonSerialized] Rect[] parts = [];
    [NonSerialized] Rect partsUv;
    [NonSerialized] int partsCells;

    /// <summary>
    /// The parts of a picture in <paramref name="uv"/> of <paramref name="atlas"/> that hold any of it that shows, as rectangles in 0..1
    /// from its bottom left. A cell counts as holding some when a texel next to it does, so that filtering at its edge loses nothing.
    /// </summary>
    public static Rect[] Shape(Texture atlas, Rect uv, int cells = Cells)
    {
        var pictures = shapes.GetOrCreateValue(atlas);
        if (pictures.TryGetValue((uv, cells), out var known))
            return known;

        var texels = Rect.FromEdges(uv.XMin * atlas.Width, uv.YMin * atlas.Height, uv.XMax * atlas.Width, uv.YMax * atlas.Height);
        var held = new bool[cells, cells];
        for (var y = (int)MathF.Floor(texels.YMin); y < (int)MathF.Ceiling(texels.YMax); y++)
        {
            for (var x = (int)MathF.Floor(texels.XMin); x < (int)MathF.Ceiling(texels.XMax); x++)
            {
                if (atlas.GetPixel(x, y).A <= Unseen)
                    continue;
                var (column, row) = ((x + 0.5f - texels.XMin) / texels.Width * cells, (y + 0.5f - texels.YMin) / texels.Height * cells);
                var reach = new Vector2(cells / texels.Width, cells / texels.Height);
                for (var r = Cell(row - reach.Y); r <= Cell(row + reach.Y); r++)
                {
                    for (var c = Cell(column - reach.X); c <= Cell(column + reach.X); c++)
                        held[c, r] = true;
                }
            }
        }

        List<Rect> rows = [];
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                if (!held[column, row])
                    continue;
                var first = column;
                while (column + 1 < cells && held[column + 1, row])
                    column++;
                rows.Add(Rect.FromEdges((float)first / cells, (float)row / cells, (float)(column + 1) / cells, (float)(row + 1) / cells));
            }
        }
        return pictures[(uv, cells)] = [.. rows];

        int Cell(float at) => Math.Clamp((int)MathF.Floor(at), 0, cells - 1);
    }

    /// <summary>
    /// Works out the shapes of <paramref name="pictures"/> in <paramref name="atlas"/> while its pixels are in memory. A window lets go of
    /// them once it holds the atlas, and the first burst of a play would otherwise rasterise the whole atlas again in the middle of the song.
    /// </summary>
    public static void Prepare(UIAtlas atlas, IEnumerable<string> pictures, int cells = Cells)
    {
        if (atlas.texture is not { } texture)
            return;
        foreach (var name in pictures)
        {
            if (atlas.GetSprite(name) is { } sprite)
                Shape(texture, atlas.ToTexCoords(QuillonMath.AddEdges(sprite.outer, default)), cells);
        }
    }

    // A row holds at most every other cell.
    protected override int CalcVertexCapacity() => 4 * cells * (cells + 1) / 2;

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        if (atlas?.texture is not { } texture)
            return;
        if (partsUv != mOuterUV || partsCells != cells || parts.Length == 0)
            (parts, partsUv, partsCells) = (Shape(texture, mOuterUV, cells), mOuterUV, cells);
        var area = QuillonMath.UnitQuad;
        foreach (var part in parts)
            FillQuad(verts, uvs, cols, QuillonMath.Within(area, part), QuillonMath.Within(mOuterUV, part));
    }
}
