/*
 * Measures and places the children that take room with one column count and pitch, filling each
 * row before starting the next.
 */
namespace Limelight.Engine;

/// <summary>Equal cells in rows, from the top left. <see cref="LayoutGroup.Justify"/> places each row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    /// <summary>0 takes as many as the width holds.</summary>
    public int Columns { get; set => Change(ref field, value); }

    Vector2 Pitch => CellSize + new Vector2(Spacing);

    protected override Vector2 MeasureChildren(float maxWidth)
    {
        var (count, columns) = (CountChildren(), ColumnsIn(maxWidth));
        // Rows round up: 5 children in 3 columns give (5 + 2) / 3 = 2.
        var cells = new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
        return Vector2.Max(cells * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    protected override void PlaceChildren(Vector2 room)
    {
        var (count, columns, index) = (CountChildren(), ColumnsIn(room.X), 0);
        foreach (var child in Transform)
        {
            if (!Layouter.TakesRoom(child))
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            // A short last row has more room to spare, so it is shifted by its own amount.
            var spare = room.X - (Math.Min(columns, count - row * columns) * Pitch.X - Spacing);
            child.Place(Padding.Start + new Vector2(column, row) * Pitch + new Vector2(spare * Justify.Fraction(), 0), CellSize);
        }
    }

    /// <summary>
    /// The last cell needs no spacing after it: width 320, cells of 100 and spacing 10 give 330.01
    /// / 110, so 3 columns. The clamp turns an infinite width into 10,000.
    /// </summary>
    int ColumnsIn(float width) => Columns > 0 ? Columns : (int)Math.Clamp((width + Spacing + 0.01f) / Pitch.X, 1, 10_000);
}
