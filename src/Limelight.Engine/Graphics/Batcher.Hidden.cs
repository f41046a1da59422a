namespace Limelight.Engine;

// A layer is stretched over the whole screen, and a software rasteriser fills every pixel of the stretch. Where a quad laid over it
// later is opaque, at full alpha, whatever the stretch put there is written over, so the stretch leaves those parts out: the screen gets
// the same pixels and fills fewer of them.
public sealed partial class Batcher
{
    // Smaller parts would cut the stretch into slivers for little; a key cap's middle, 22 by 34, is among the least worth leaving out.
    const int MostHidden = 64;
    const float LeastSide = 2, LeastArea = 512;

    // The batch that lays the last layer over the screen, and the parts of it that opaque quads hide, in whole pixels of the screen.
    readonly List<Rect> hidden = new(MostHidden);
    readonly List<Rect> pieces = new(4 * MostHidden);
    readonly List<float> bands = new(2 * MostHidden + 2);
    readonly List<(float From, float To)> across = new(MostHidden);
    int stretch = -1;

    /// <summary>
    /// Notes the part of a quad just added at <paramref name="start"/> that hides what lies under it: one over a layer's stretch, upright
    /// and whole, at full alpha, laid over it, whose picture is opaque there. It hides the stretch, and the screen's quads before it.
    /// </summary>
    void NoteHidden(Texture texture, BlendMode blend, in Vertex a, in Vertex b, in Vertex c, in Vertex d, int start)
    {
        if (stretch < 0 || InLayer || blend != BlendMode.Alpha || texture.Repeats
            || (a.Color.A & b.Color.A & c.Color.A & d.Color.A) != byte.MaxValue)
            return;
        var (min, max) = (Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
            Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)));
        var bounds = Rect.FromCorners(min, max);
        if (bounds.Width * bounds.Height < LeastArea || !clip.LeavesWhole(bounds))
            return;
        // The picture has to be laid along the axes: its coordinates follow the quad's sides, either way.
        if (!Along([a, b, c, a, c, d], out _, out _, out var uvAtMin, out var uvAtMax))
            return;
        var (uLeft, uRight, vBottom, vTop) = (uvAtMin.X, uvAtMax.X, uvAtMin.Y, uvAtMax.Y);
        var uv = Rect.FromEdges(MathF.Min(uLeft, uRight), MathF.Min(vBottom, vTop), MathF.Max(uLeft, uRight), MathF.Max(vBottom, vTop));
        var part = ReferenceEquals(texture, Texture.White) ? Rect.Unit : texture.OpaqueMiddle(uv);
        if (part.IsEmpty)
            return;

        var (xFrom, xTo) = uLeft <= uRight ? (part.XMin, part.XMax) : (1 - part.XMax, 1 - part.XMin);
        var (yFrom, yTo) = vBottom <= vTop ? (part.YMin, part.YMax) : (1 - part.YMax, 1 - part.YMin);
        var shown = Rect.FromEdges(
            MathF.Ceiling(MathF.Max(min.X + xFrom * bounds.Width, 0)), MathF.Ceiling(MathF.Max(min.Y + yFrom * bounds.Height, 0)),
            MathF.Floor(MathF.Min(min.X + xTo * bounds.Width, Screen.Width)), MathF.Floor(MathF.Min(min.Y + yTo * bounds.Height, Screen.Height)));
        if (shown.Width < LeastSide || shown.Height < LeastSide || shown.Width * shown.Height < LeastArea)
            return;
        if (hidden.Count < MostHidden)
            hidden.Add(shown);
        NoteCover(shown, start);
    }

    // The stretch is cut into rectangles around the hidden parts, band by band between their top and bottom edges; a rectangle that
    // goes on in the next band grows into it.
    void LeaveOutHidden()
    {
        var (shown, any) = (stretch, hidden.Count > 0);
        stretch = -1;
        if (shown < 0 || !any)
        {
            hidden.Clear();
            return;
        }
        var batch = batches[shown];
        var layer = layers[batch.Target.Shows - 1];
        var (width, height) = ((float)layer.ScreenWidth, (float)layer.ScreenHeight);

        bands.Clear();
        bands.Add(0);
        bands.Add(height);
        foreach (var part in hidden)
        {
            bands.Add(Math.Clamp(part.YMin, 0, height));
            bands.Add(Math.Clamp(part.YMax, 0, height));
        }
        bands.Sort();
        pieces.Clear();
        for (var i = 1; i < bands.Count; i++)
        {
            var (bottom, top) = (bands[i - 1], bands[i]);
            if (top > bottom)
                AddBand(bottom, top, width);
        }

        var start = vertices.Count;
        Color32 white = new(255, 255, 255, 255);
        foreach (var piece in pieces)
        {
            Vertex Corner(float x, float y) => new(new(x, y), new(x / width, y / height), white);
            var (a, b, c, d) = (Corner(piece.XMin, piece.YMin), Corner(piece.XMin, piece.YMax), Corner(piece.XMax, piece.YMax),
                Corner(piece.XMax, piece.YMin));
            Add(a, b, c);
            Add(a, c, d);
        }
        batches[shown] = batch with { Start = start, Count = vertices.Count - start };
        hidden.Clear();
    }

    void AddBand(float bottom, float top, float width)
    {
        across.Clear();
        foreach (var part in hidden)
        {
            if (part.YMin <= bottom && part.YMax >= top)
                across.Add((part.XMin, part.XMax));
        }
        // Few parts cross a band, so they are put in order by insertion.
        for (var i = 1; i < across.Count; i++)
        {
            for (var j = i; j > 0 && across[j - 1].From > across[j].From; j--)
                (across[j - 1], across[j]) = (across[j], across[j - 1]);
        }

        var left = 0f;
        foreach (var (from, to) in across)
        {
            if (from > left)
                Keep(left, Math.Min(from, width), bottom, top);
            left = Math.Max(left, to);
        }
        if (left < width)
            Keep(left, width, bottom, top);
    }

    void Keep(float left, float right, float bottom, float top)
    {
        if (right <= left)
            return;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].XMin == left && pieces[i].XMax == right && pieces[i].YMax == bottom)
            {
                pieces[i] = Rect.FromEdges(left, pieces[i].YMin, right, top);
                return;
            }
        }
        pieces.Add(Rect.FromEdges(left, bottom, right, top));
    }
}
