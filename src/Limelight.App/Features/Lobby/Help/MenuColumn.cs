using System.Numerics;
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

    const float SettleSeconds = 0.15f, Near = 0.5f;

    /// <summary>The top and the foot of one menu, from the top of the column's content.</summary>
    public readonly record struct Row(float Top, float Bottom);

    /// <summary>
    /// Trims the list to its whole menus and shows the arrow while menus lie below; called each frame. The list is measured once it
    /// has come to rest, from where it rests. With <paramref name="wholeRows"/> it also comes to rest only on the top of a menu, so
    /// that no menu is cut by the column's top either.
    /// </summary>
    public static void Fit(ScrollView scroller, float height, Transform content, IEnumerable<GuideParentMenuItemView> groups,
        SceneObject more, bool wholeRows = false)
    {
        if (!scroller.IsDragging && !scroller.IsGliding && scroller.Velocity == Vector2.Zero)
        {
            var rows = Rows(groups, content).ToList();
            var offset = scroller.Offset.Y;
            var rest = wholeRows ? RestingOffset(rows, content.Height, height, offset) : offset;
            if (MathF.Abs(rest - offset) > Near)
                scroller.GlideTo(new(0, rest), SettleSeconds);
            else
            {
                var shown = WholeRowsHeight(rows, content.Height, height, MoreRoom, offset, wholeRows);
                if (MathF.Abs(scroller.Transform.Height - shown) > Near)
                    scroller.Transform.Stretch(0, 0, 0, height - shown);
            }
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
    /// The arrow's answer for a list that rests on whole menus: the last menu in sight goes to the top, so that it stays in sight and
    /// the menus under it follow, whole.
    /// </summary>
    public static void ShowMoreRows(ScrollView scroller, float height, Transform content, IEnumerable<GuideParentMenuItemView> groups)
    {
        var rows = Rows(groups, content).ToList();
        var (offset, foot) = (scroller.Offset.Y, scroller.Offset.Y + scroller.Viewport.Height);
        var inSight = rows.Where(row => row.Top > offset + Near && row.Bottom <= foot + Near).Select(row => row.Top).DefaultIfEmpty();
        var next = rows.Where(row => row.Top > offset + Near).Select(row => row.Top).DefaultIfEmpty(offset).Min();
        scroller.GlideTo(new(0, RestingOffset(rows, content.Height, height, MathF.Max(inSight.Max(), next))), 0.25f);
    }

    /// <summary>Scrolls a list that rests on whole menus so that one group's head stands at its top, or as near as the list goes.</summary>
    public static void ShowGroup(ScrollView scroller, float height, Transform content, IEnumerable<GuideParentMenuItemView> groups,
        float groupTop) =>
        scroller.GlideTo(new(0, RestingOffset(Rows(groups, content).ToList(), content.Height, height, groupTop)), SettleSeconds);

    /// <summary>
    /// How tall the list stands when it rests at <paramref name="offset"/>: all of its height when every menu from there on fits, or
    /// else down to the foot of the last menu that ends at least <paramref name="room"/> above the bottom, so that no menu is cut at
    /// rest and the arrow has its place. A list that rests on whole menus ends at its content's foot when that is in sight, so that
    /// the content cannot slide up past the menu at its top.
    /// </summary>
    public static float WholeRowsHeight(IReadOnlyList<Row> rows, float contentHeight, float height, float room, float offset,
        bool wholeRows)
    {
        var below = rows.Where(row => row.Bottom > offset + Near).ToList();
        if (below.Count == 0)
            return height;
        var end = contentHeight - offset;
        if (end <= height + Near)
            return wholeRows ? MathF.Max(end, 0) : height;
        var whole = below.Select(row => row.Bottom - offset).Where(foot => foot <= height - room + Near).DefaultIfEmpty(height - room).Max();
        return MathF.Max(whole, 0);
    }

    /// <summary>
    /// The place nearest <paramref name="offset"/> where a list that rests on whole menus may rest: the top of a menu, and no further
    /// down than the first menu from which all the rest fit.
    /// </summary>
    public static float RestingOffset(IReadOnlyList<Row> rows, float contentHeight, float height, float offset)
    {
        var tops = rows.Select(row => row.Top).Append(0).Order().ToList();
        var last = tops.FirstOrDefault(top => contentHeight - top <= height + Near, tops[^1]);
        return tops.Where(top => top <= last + Near).MinBy(top => MathF.Abs(top - offset));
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
