using System.Numerics;

namespace Limelight.Sprites;

/// <summary>A sprite whose corners and edges keep their size while its middle stretches.</summary>
public sealed class UISlicedSprite : UISprite
{
    const int Slices = 3;

    public override Vector4 border
    {
        get
        {
            if (sprite is not { } entry || atlas is not { } sheet)
                return Vector4.Zero;
            var (whole, middle) = (sheet.ToTexCoords(entry.outer), sheet.ToTexCoords(entry.inner));
            var scale = sheet.sheetSize * sheet.pixelSize;
            var (low, high) = ((middle.Min - whole.Min) * scale, (whole.Max - middle.Max) * scale);
            return new(low.X, low.Y, high.X, high.Y);
        }
    }

    protected override int CalcVertexCapacity() => 4 * Slices * Slices;

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        if (sprite is not { } entry || atlas is not { } sheet)
            return;

        // Borders shrink together when the widget is too small for both.
        var (low, high) = (border.xy(), border.zw());
        var size = Vector2.Max(Vector2.Max(Vector2.Abs(Transform.LocalScale.XY()), low + high), new(float.Epsilon));
        (low, high) = (low / size, high / size);

        var middle = sheet.ToTexCoords(entry.inner);
        ReadOnlySpan<Vector2> points = [new(0, -1), new(low.X, low.Y - 1), new(1 - high.X, -high.Y), new(1, 0)];
        ReadOnlySpan<Vector2> texels = [mOuterUV.Min, middle.Min, middle.Max, mOuterUV.Max];
        var shown = QuillonMath.Within(mOuterUV, OuterOffset == default ? mShown : Rect.Unit);
        for (var cell = 0; cell < Slices * Slices; cell++)
        {
            var (place, uv) = (Cell(points, cell % Slices, cell / Slices), Cell(texels, cell % Slices, cell / Slices));
            if (Keep(ref place, ref uv, shown))
                FillQuad(verts, uvs, cols, place, uv);
        }

        static Rect Cell(ReadOnlySpan<Vector2> grid, int x, int y) => Rect.FromEdges(grid[x].X, grid[y].Y, grid[x + 1].X, grid[y + 1].Y);
    }

    // A slice maps its texels onto its place in proportion, so the part of it that holds the shown texels is drawn alike, and a slice
    // of the transparent margin alone is left out.
    static bool Keep(ref Rect place, ref Rect uv, Rect shown)
    {
        var kept = Rect.FromEdges(MathF.Max(uv.XMin, shown.XMin), MathF.Max(uv.YMin, shown.YMin),
            MathF.Min(uv.XMax, shown.XMax), MathF.Min(uv.YMax, shown.YMax));
        if ((uv.Width > 0 && kept.XMax <= kept.XMin) || (uv.Height > 0 && kept.YMax <= kept.YMin))
            return false;
        var part = Rect.FromEdges(Fraction(kept.XMin, uv.XMin, uv.Width, 0), Fraction(kept.YMin, uv.YMin, uv.Height, 0),
            Fraction(kept.XMax, uv.XMin, uv.Width, 1), Fraction(kept.YMax, uv.YMin, uv.Height, 1));
        (place, uv) = (QuillonMath.Within(place, part), QuillonMath.Within(uv, part));
        return true;

        static float Fraction(float at, float from, float length, float flat) => length > 0 ? (at - from) / length : flat;
    }
}
