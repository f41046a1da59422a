namespace Limelight.Engine;

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    public Insets Padding { get; set => Change(ref field, value); }
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children gather along the group when there is room to spare.</summary>
    public Alignment Justify { get; set => Change(ref field, value); }

    public Vector2? Measure(float maxWidth) => Enabled ? MeasureChildren(maxWidth - Padding.Total.X) + Padding.Total : null;

    internal void Arrange() => PlaceChildren(Transform.Size - Padding.Total);

    protected abstract Vector2 MeasureChildren(float maxWidth);

    protected abstract void PlaceChildren(Vector2 room);

    protected void Change<T>(ref T member, T value)
    {
        member = value;
        Transform.InvalidateLayout();
    }

    protected int CountChildren()
    {
        var count = 0;
        foreach (var child in Transform)
            count += Layouter.TakesRoom(child) ? 1 : 0;
        return count;
    }
}
