/*
 * Keeps one child of the content centred and reports its index. Drags, the wheel and callers end
 * in ScrollTo, which glides to a child's offset, while LateTick compares the offset with the
 * children again and so also reports choices that are passed on the way.
 */
namespace Limelight.Engine;

/// <summary>A wheel of choices: the children of the content, in a column, of which the one in the middle of the view is selected.</summary>
public sealed class Picker : ScrollView
{
    const float SnapSeconds = 0.2f, FlingSeconds = 0.15f;

    public int SelectedIndex { get; private set; } = -1;

    public Action<int>? SelectionChanged { get; set; }

    public override bool CanScroll => Content.ChildCount > 1;

    public void ScrollTo(int index, bool animated = false)
    {
        Layouter.Update(Transform);
        if (Content.ChildCount > 0)
            GlideTo(OffsetOf(Math.Clamp(index, 0, Content.ChildCount - 1)), animated ? SnapSeconds : 0);
        Select();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        // Aims where the fling would be after 0.15 seconds: at 1000 units per second, 150 units
        // on.
        ScrollTo(Nearest(Offset.Y + Velocity.Y * FlingSeconds), animated: true);
    }

    protected internal override void OnWheel(Vector2 notches) => ScrollTo(SelectedIndex - MathF.Sign(notches.Y), animated: true);

    protected internal override void LateTick()
    {
        base.LateTick();
        Select();
    }

    protected override Vector2 Confine(Vector2 offset) =>
        Content.ChildCount == 0 ? default
        : IsDragging ? Vector2.Clamp(offset, OffsetOf(0), OffsetOf(Content.ChildCount - 1))
        : OffsetOf(Nearest(offset.Y));

    /// <summary>
    /// A child centred at -150 in a view 100 high needs the offset 150 - 50 = 100.
    /// </summary>
    Vector2 OffsetOf(int index) => new(0,
        -(Content.GetChild(index).LocalPosition.Y + Content.GetChild(index).Rect.Center.Y) - Viewport.Height / 2);

    /// <summary>
    /// Gives -1 without children; of two equally near, the lower index wins.
    /// </summary>
    int Nearest(float offset)
    {
        var best = Content.ChildCount - 1;
        for (var i = best - 1; i >= 0; i--)
        {
            if (MathF.Abs(OffsetOf(i).Y - offset) <= MathF.Abs(OffsetOf(best).Y - offset))
                best = i;
        }
        return best;
    }

    void Select()
    {
        var index = Nearest(Offset.Y);
        if (index == SelectedIndex)
            return;
        // Stored before the callback, which may read it. Dropping to -1 raises nothing.
        SelectedIndex = index;
        if (index >= 0)
            SelectionChanged?.Invoke(index);
    }
}
