using System.Numerics;
using Limelight.Ui.Look;

namespace Limelight.Features.Lobby;

/// <summary>
/// A scrolling column of folding menus, the guide's, that ends on its last whole menu at rest: a menu cut by the
/// column's foot reads as a fault rather than as more to scroll to, so the column stops above it and an arrow under it shows the rest.
/// </summary>
public static class MenuColumn
{
    /// <summary>What the column leaves under its last whole menu, for the arrow.</summary>
    public const float MoreRoom = Metrics.Touch + 8;

    const float Near = 0.5f;

    /// <summary>The top and the foot of one menu, from the top of the column's content.</summary>
    public readonly record struct Row(float Top, float Bottom);

    /// <summary>
    /// Trims the list to its whole menus and shows the arrow while menus lie below; called each frame. The list is measured once it
    /// has come to rest, from where it rests.
    /// </summary>
    public static void Fit(ScrollView scroller, float height, Transform content, IEnumerable<GuideParentMenuItemView> groups,
        SceneObject more)
    {
        if (!scroller.IsDragging && !scroller.IsGliding && scroller.Velocity == Vector2.Zero)
        {
            var shown = WholeRowsHeight(Rows(groups, content).ToList(), content.Height, height, MoreRoom, scroller.Offset.Y);
            if (MathF.Abs(scroller.Transform.Height - shown) > Near)
                scroller.Transform.Stretch(0, 0, 0, height - shown);
        }
        more.SetActive(scroller.MaxOffset.Y - scroller.Offset.Y > 1);
    }

    /// <summary>The arrow's answer: the list glides down by a page, keeping a menu of the last page in sight.</summary>
    public static void ShowMore(ScrollView scroller)
    {
        var page = MathF.Max(scroller.Viewport.Height - GuideChildMenuItemView.Height, GuideChildMenuItemView.Height);
        scroller.GlideTo(new(0, MathF.Min(scroller.Offset.Y + page, scroller.MaxOffset.Y)), 0.25f);
    }

    /// <summary>
    /// How tall the list stands when it rests at <paramref name="offset"/>: all of its height when every menu from there on fits, or
    /// else down to the foot of the last menu that ends at least <paramref name="room"/> above the bottom, so that no menu is cut at
    /// rest and the arrow has its place.
    /// </summary>
    public static float WholeRowsHeight(IReadOnlyList<Row> rows, float contentHeight, float height, float room, float offset)
    {
        var below = rows.Where(row => row.Bottom > offset + Near).ToList();
        if (below.Count == 0)
            return height;
        var end = contentHeight - offset;
        if (end <= height + Near)
            return height;
        var whole = below.Select(row => row.Bottom - offset).Where(foot => foot <= height - room + Near).DefaultIfEmpty(height - room).Max();
        return MathF.Max(whole, 0);
    }

    // Every menu that shows, group heads and their entries, measured from the top of the list's content.
    static IEnumerable<Row> Rows(IEnumerable<GuideParentMenuItemView> groups, Transform content)
    {
        var world = content.WorldRect;
        if (content.Height <= 0 || world.Height <= 0)
            yield break;
        var scale = content.Height / world.Height;
        Row Of(Transform part) => new((world.YMax - part.WorldRect.YMax) * scale, (world.YMax - part.WorldRect.YMin) * scale);
        foreach (var group in groups)
        {
            if (!group.SceneObject.ActiveInHierarchy)
                continue;
            if (group.Transform.SelfAndDescendants().FirstOrDefault(part => part.Name == "Head") is { } head
                && head.SceneObject.ActiveInHierarchy)
                yield return Of(head);
            foreach (var entry in group.Children.Values)
            {
                if (entry.SceneObject.ActiveInHierarchy)
                    yield return Of(entry.Transform);
            }
        }
    }
}
