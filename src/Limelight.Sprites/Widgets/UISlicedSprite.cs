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
        for (var cell = 0; cell < Slices * Slices; cell++)
            FillQuad(verts, uvs, cols, Cell(points, cell % Slices, cell / Slices), Cell(texels, cell % Slices, cell / Slices));

        static Rect Cell(ReadOnlySpan<Vector2> grid, int x, int y) => Rect.FromEdges(grid[x].X, grid[y].Y, grid[x + 1].X, grid[y + 1].Y);
    }
}
