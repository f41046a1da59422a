using System.Numerics;

namespace Limelight.Features.Cards;

/// <summary>
/// Where the card tiles of a book row sit, counted from the row's top left corner a column and a line at a time, and which of them
/// are shown.
/// </summary>
static class TilePlacement
{
    public static Vector2 At(Vector2 start, Vector2 interval, int maxColumn, int index) =>
        new(start.X + interval.X * (index % maxColumn), start.Y + interval.Y * (index / maxColumn));

    public static void Put(Transform tile, Vector2 position)
    {
        tile.AnchorMin = tile.AnchorMax = tile.Pivot = Anchor.TopLeft;
        tile.AnchoredPosition = position;
    }

    /// <summary>Shows the first <paramref name="count"/> tiles of a row, making those that it lacks, and hides the others.</summary>
    public static void ShowFirst<T>(List<T> made, int count, Action<int> make) where T : Component
    {
        foreach (var tile in made)
            tile.SceneObject.SetActive(false);
        for (var i = 0; i < count; i++)
        {
            if (i < made.Count)
                made[i].SceneObject.SetActive(true);
            else
                make(i);
        }
    }
}
