namespace Limelight.Engine;

/// <summary>
/// Sizes and places a tree. An object with a <see cref="LayoutGroup"/> places its children; any other leaves them at their anchors and
/// is as large as the largest of them. Only what changed since the last time is visited.
/// </summary>
public static class Layouter
{
    /// <summary>Brings the canvas around an object up to date now, for code that needs real sizes before the frame ends.</summary>
    public static void Update(Transform transform)
    {
        if (transform.SceneObject.GetComponentInParent<Canvas>() is { } canvas)
            canvas.LayOut();
        Arrange(transform);
    }

    /// <summary>The size that an object takes when it may be <paramref name="maxWidth"/> wide.</summary>
    public static Vector2 Measure(Transform target, float maxWidth = float.PositiveInfinity)
    {
        if (float.IsInfinity(maxWidth))
            return target.NaturalSize ??= MeasureAfresh(target, maxWidth);
        if (target.LimitedSize?.Width != maxWidth)
            target.LimitedSize = (maxWidth, MeasureAfresh(target, maxWidth));
        return target.LimitedSize.Value.Size;
    }

    /// <summary>The size of what an object holds, whatever size it has been given.</summary>
    public static Vector2 MeasureContent(Transform target, float maxWidth)
    {
        var components = target.SceneObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is IMeasurable measurable && measurable.Measure(maxWidth) is { } wanted)
                return wanted;
        }

        var largest = Vector2.Zero;
        foreach (var child in target)
        {
            if (!TakesRoom(child))
                continue;
            var margins = new Vector2(MarginOf(child, 0), MarginOf(child, 1));
            largest = Vector2.Max(largest, Measure(child, maxWidth - margins.X) + margins);
        }
        return largest;
    }

    internal static bool TakesRoom(Transform child) => child.SceneObject.ActiveSelf && !child.Floats;

    internal static void Arrange(Transform target)
    {
        if (!target.IsLayoutStale)
            return;
        var group = target.GetComponent<LayoutGroup>() is { Enabled: true } found ? found : null;
        group?.Arrange();
        foreach (var child in target)
        {
            if (!child.SceneObject.ActiveSelf)
                continue;
            if (group is null || child.Floats)
                FitAtAnchors(child);
            Arrange(child);
        }
        target.IsLayoutStale = false;
    }

    static float MarginOf(Transform child, int axis) => child.IsStretched(axis) ? MathF.Max(0, -child.SizeDelta[axis]) : 0;

    static Vector2 MeasureAfresh(Transform target, float maxWidth)
    {
        var given = new Vector2(target.IsStretched(0) ? 0 : target.Width, target.IsStretched(1) ? 0 : target.Height);
        if (!target.FitsWidth && !target.FitsHeight)
            return given;
        var room = target.FitsWidth || target.IsStretched(0) ? MathF.Min(MathF.Max(maxWidth, target.MinSize.X), target.MaxSize.X) : given.X;
        var content = Vector2.Min(Vector2.Max(MeasureContent(target, room), target.MinSize), target.MaxSize with { X = room });
        return new(target.FitsWidth ? content.X : given.X, target.FitsHeight ? content.Y : given.Y);
    }

    static void FitAtAnchors(Transform child)
    {
        var (fitsWidth, fitsHeight) = (child.FitsWidth && !child.IsStretched(0), child.FitsHeight && !child.IsStretched(1));
        if (!fitsWidth && !fitsHeight)
            return;
        var wanted = Measure(child, fitsWidth ? float.PositiveInfinity : child.Width);
        child.ApplySize(new(fitsWidth ? wanted.X : child.Width, fitsHeight ? wanted.Y : child.Height));
    }
}
