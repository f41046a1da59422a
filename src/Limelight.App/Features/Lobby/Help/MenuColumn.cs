using Limelight.Ui.Look;

namespace Limelight.Features.Lobby;

/// <summary>
/// A scrolling column of folding menus, the guide's and the store's, that ends on its last whole menu at rest: a menu cut by the
/// column's foot reads as a fault rather than as more to scroll to, so the column stops above it and an arrow under it shows the rest.
/// </summary>
public static class MenuColumn
{
    /// <summary>What the column leaves under its last whole menu, for the arrow.</summary>
    public const float MoreRoom = Metrics.Touch + 8;

    /// <summary>Trims the list to its whole menus and shows the arrow while menus lie below; called each frame.</summary>
    public static void Fit(ScrollView scroller, float height, Transform content, IEnumerable<GuideParentMenuItemView> groups,
        SceneObject more)
    {
        var shown = WholeRowsHeight(RowBottoms(groups, content), height, MoreRoom);
        if (MathF.Abs(scroller.Transform.Height - shown) > 0.5f)
            scroller.Transform.Stretch(0, 0, 0, height - shown);
        more.SetActive(scroller.MaxOffset.Y - scroller.Offset.Y > 1);
    }

    /// <summary>The arrow's answer: the list glides down by a page, keeping a menu of the last page in sight.</summary>
    public static void ShowMore(ScrollView scroller)
    {
        var page = MathF.Max(scroller.Viewport.Height - GuideChildMenuItemView.Height, GuideChildMenuItemView.Height);
        scroller.GlideTo(new(0, MathF.Min(scroller.Offset.Y + page, scroller.MaxOffset.Y)), 0.25f);
    }

    /// <summary>
    /// How tall the list stands: all of its height when every menu fits, or else down to the foot of the last menu that ends at least
    /// <paramref name="room"/> above the bottom, so that no menu is cut at rest and the arrow has its place.
    /// </summary>
    public static float WholeRowsHeight(IEnumerable<float> bottoms, float height, float room)
    {
        var all = bottoms.ToList();
        if (all.Count == 0 || all.Max() <= height + 0.5f)
            return height;
        var whole = all.Where(bottom => bottom <= height - room + 0.5f).DefaultIfEmpty(height - room).Max();
        return MathF.Max(whole, 0);
    }

    // The foot of every menu that shows, group heads and their entries, measured from the top of the list's content.
    static IEnumerable<float> RowBottoms(IEnumerable<GuideParentMenuItemView> groups, Transform content)
    {
        var world = content.WorldRect;
        if (content.Height <= 0 || world.Height <= 0)
            yield break;
        var scale = content.Height / world.Height;
        foreach (var group in groups)
        {
            if (!group.SceneObject.ActiveInHierarchy)
                continue;
            if (group.Transform.SelfAndDescendants().FirstOrDefault(part => part.Name == "Head") is { } head
                && head.SceneObject.ActiveInHierarchy)
                yield return (world.YMax - head.WorldRect.YMin) * scale;
            foreach (var entry in group.Children.Values)
            {
                if (entry.SceneObject.ActiveInHierarchy)
                    yield return (world.YMax - entry.Transform.WorldRect.YMin) * scale;
            }
        }
    }
}
