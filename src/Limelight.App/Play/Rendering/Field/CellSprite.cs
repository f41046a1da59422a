using System.Numerics;
using System.Runtime.CompilerServices;
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>
/// A sprite whose picture is mostly empty, such as a ring or a scatter of sparks, drawn as the cells of a grid over it that hold any of
/// it that shows at the sprite's alpha, a row's neighbours as one quad: a rasteriser then fills none of the others, and the picture looks
/// the same. As a glow fades, its faint rim goes first.
/// </summary>
public sealed class CellSprite : UISprite
{
    public const int Cells = 12;

    /// <summary>
    /// The grid for a picture of small specks or a thin stroke, such as a scatter of sparks or a ring: each speck keeps a few small cells
    /// of its own, where coarser ones would fill many times its size. A soft glow that fades takes it too: as its rim goes, the finer
    /// cells follow the part that still shows, where a coarse cell stays whole for its one brightest texel.
    /// </summary>
    public const int FineCells = 32;

    // A texel this faint adds at most two steps of 255 to what lies under it: the tail of a blur, which nobody sees.
    const byte Unseen = 2;

    // By atlas, picture and grid, how strong each cell's strongest texel is, with those beside it that filtering mixes in, by rows from
    // the bottom: they are worked out once, and go with their atlas.
    static readonly ConditionalWeakTable<Texture, Dictionary<(Rect, int), byte[]>> shapes = [];

    // By the peaks of a picture, the most runs of cells that it fills at any strength.
    static readonly ConditionalWeakTable<byte[], StrongBox<int>> mostRuns = [];

    /// <summary>How many cells the grid has on either side: <see cref="Cells"/>, or <see cref="FineCells"/>.</summary>
    public int cells = Cells;

    [NonSerialized] byte[] peaks = [];
    [NonSerialized] Rect peaksUv;
    [NonSerialized] int peaksCells;

    /// <summary>
    /// The parts of a picture in <paramref name="uv"/> of <paramref name="atlas"/> that hold any of it that shows when it is drawn at
    /// <paramref name="strength"/> of its alpha, as rectangles in 0..1 from its bottom left. A cell counts as holding some when a texel
    /// next to it does, so that filtering at its edge loses nothing.
    /// </summary>
    public static Rect[] Shape(Texture atlas, Rect uv, int cells = Cells, float strength = 1)
    {
        List<Rect> rows = [];
        foreach (var (row, first, last) in Runs(Peaks(atlas, uv, cells), cells, LeastPeak(strength)))
            rows.Add(Part(row, first, last, cells));
        return [.. rows];
    }

    /// <summary>
    /// The rows of <paramref name="cells"/> across a picture that hold any of it that shows at <paramref name="strength"/> of its alpha,
    /// from the lowest to the highest, as a span of 0..1 from its bottom: empty where nothing shows.
    /// </summary>
    public static (float From, float To) ShownRows(Texture atlas, Rect uv, float strength, int cells = Cells)
    {
        var (peaks, least) = (Peaks(atlas, uv, cells), LeastPeak(strength));
        var (lowest, highest) = (cells, -1);
        for (var i = 0; i < peaks.Length; i++)
        {
            if (peaks[i] >= least)
                (lowest, highest) = (Math.Min(lowest, i / cells), Math.Max(highest, i / cells));
        }
        return highest < 0 ? default : ((float)lowest / cells, (float)(highest + 1) / cells);
    }

    static Rect Part(int row, int first, int last, int cells) =>
        Rect.FromEdges((float)first / cells, (float)row / cells, (float)(last + 1) / cells, (float)(row + 1) / cells);

    // A faded glow's faint cells add nothing that shows: a cell is drawn when its strongest texel, at the tint's alpha, adds more than
    // the unseen steps.
    static int LeastPeak(float strength) =>
        strength >= 1 ? Unseen + 1 : strength <= 0 ? byte.MaxValue + 1 : (int)MathF.Floor(Unseen / strength) + 1;

    static byte[] Peaks(Texture atlas, Rect uv, int cells)
    {
        var pictures = shapes.GetOrCreateValue(atlas);
        if (pictures.TryGetValue((uv, cells), out var known))
            return known;

        var texels = Rect.FromEdges(uv.XMin * atlas.Width, uv.YMin * atlas.Height, uv.XMax * atlas.Width, uv.YMax * atlas.Height);
        var peaks = new byte[cells * cells];
        for (var y = (int)MathF.Floor(texels.YMin); y < (int)MathF.Ceiling(texels.YMax); y++)
        {
            for (var x = (int)MathF.Floor(texels.XMin); x < (int)MathF.Ceiling(texels.XMax); x++)
            {
                var alpha = atlas.GetPixel(x, y).A;
                if (alpha <= Unseen)
                    continue;
                var (column, row) = ((x + 0.5f - texels.XMin) / texels.Width * cells, (y + 0.5f - texels.YMin) / texels.Height * cells);
                var reach = new Vector2(cells / texels.Width, cells / texels.Height);
                for (var r = First(row - reach.Y); r <= Last(row + reach.Y); r++)
                {
                    for (var c = First(column - reach.X); c <= Last(column + reach.X); c++)
                        peaks[r * cells + c] = Math.Max(peaks[r * cells + c], alpha);
                }
            }
        }
        return pictures[(uv, cells)] = peaks;

        // Filtering mixes a texel into what is drawn strictly between its neighbours' centres, so a cell that begins where that ends
        // holds none of it.
        int First(float at) => Math.Clamp((int)MathF.Floor(at), 0, cells - 1);
        int Last(float at) => Math.Clamp((int)MathF.Ceiling(at) - 1, 0, cells - 1);
    }

    /// <summary>The runs of neighbouring cells in each row, from the bottom, whose peaks reach <paramref name="least"/>.</summary>
    static RunEnumerator Runs(byte[] peaks, int cells, int least) => new(peaks, cells, least);

    struct RunEnumerator(byte[] peaks, int cells, int least)
    {
        int at = -1;

        public (int Row, int First, int Last) Current { get; private set; }

        public readonly RunEnumerator GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++at < peaks.Length)
            {
                if (peaks[at] < least)
                    continue;
                var (row, first) = Math.DivRem(at, cells);
                while ((at + 1) % cells != 0 && peaks[at + 1] >= least)
                    at++;
                Current = (row, first, at % cells);
                return true;
            }
            return false;
        }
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
                Peaks(texture, atlas.ToTexCoords(QuillonMath.AddEdges(sprite.outer, default)), cells);
        }
    }

    // A fixed panel keeps room for the most quads that each of its sprites can fill, so that a play allocates nothing. Once the picture's
    // shape is known, that is the most runs that it fills at any strength: for most pictures a fraction of the room that every other
    // cell of every row takes, which is kept until then.
    protected override int CalcVertexCapacity()
    {
        if (atlas?.texture is { } texture && shapes.TryGetValue(texture, out var pictures)
            && pictures.TryGetValue((outerUV, cells), out var known))
            return 4 * mostRuns.GetValue(known, peaks => new(MostRuns(peaks, cells))).Value;
        return 4 * cells * (cells + 1) / 2;
    }

    // As a sprite fades, fewer of its cells reach the least peak and a run may break in two, so the runs are counted at each peak.
    static int MostRuns(byte[] peaks, int cells)
    {
        var most = 0;
        foreach (var least in peaks.Where(peak => peak >= LeastPeak(1)).Distinct())
        {
            var runs = 0;
            foreach (var _ in Runs(peaks, cells, least))
                runs++;
            most = Math.Max(most, runs);
        }
        return most;
    }

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        if (atlas?.texture is not { } texture)
            return;
        if (peaksUv != mOuterUV || peaksCells != cells || peaks.Length == 0)
            (peaks, peaksUv, peaksCells) = (Peaks(texture, mOuterUV, cells), mOuterUV, cells);
        var area = QuillonMath.UnitQuad;
        foreach (var (row, first, last) in Runs(peaks, cells, LeastPeak(color.A)))
        {
            var part = Part(row, first, last, cells);
            FillQuad(verts, uvs, cols, QuillonMath.Within(area, part), QuillonMath.Within(mOuterUV, part));
        }
    }
}
