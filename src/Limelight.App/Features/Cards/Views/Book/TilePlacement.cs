using System.Numerics;

namespace Limelight.Features.Cards;

/// <summary>Where the card tiles of a book row sit: counted from the row's top left corner, a column and a line at a time.</summary>
static class TilePlacement
{
    public static Vector2 At(Vector2 start, Vector2 interval, int maxColumn, int index) =>
        new(start.X + interval.X * (index % maxColumn), start.Y + interval.Y * (index / maxColumn));

    public static void Put(Transform tile, Vector2 position)
    {
        tile.AnchorMin = tile.AnchorMax = tile.Pivot = Anchor.TopLeft;
        tile.AnchoredPosition = position;
    }
}
