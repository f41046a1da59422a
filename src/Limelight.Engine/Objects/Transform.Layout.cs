namespace Limelight.Engine;

// What an object asks of the layout around it. See Layouter.
public sealed partial class Transform
{
    record struct LayoutHints(bool FitsWidth, bool FitsHeight, bool Floats, float Grow, Alignment? AlignSelf, Vector2 Min, Vector2 Max);

    LayoutHints hints = new() { Max = new(float.PositiveInfinity) };

    /// <summary>Whether the width follows the content, or the row or column that holds the object, instead of being given.</summary>
    public bool FitsWidth { get => hints.FitsWidth; set => Hint(hints with { FitsWidth = value }); }
    public bool FitsHeight { get => hints.FitsHeight; set => Hint(hints with { FitsHeight = value }); }

    /// <summary>A floating object is placed by its anchors even in a row, column or grid, and takes no room.</summary>
    public bool Floats { get => hints.Floats; set => Hint(hints with { Floats = value }); }

    /// <summary>The object's share of the room that its row or column has left.</summary>
    public float Grow { get => hints.Grow; set => Hint(hints with { Grow = value }); }

    public Alignment? AlignSelf { get => hints.AlignSelf; set => Hint(hints with { AlignSelf = value }); }
    public Vector2 MinSize { get => hints.Min; set => Hint(hints with { Min = value }); }
    public Vector2 MaxSize { get => hints.Max; set => Hint(hints with { Max = value }); }

    /// <summary>Set when something at or below this object changed in a way that layout may depend on.</summary>
    internal bool IsLayoutStale { get; set; } = true;

    /// <summary>The last measurements, without a limit on the width and with one.</summary>
    internal Vector2? NaturalSize { get; set; }
    internal (float Width, Vector2 Size)? LimitedSize { get; set; }

    /// <summary>Asks for the enclosing canvas to be laid out again before it is drawn.</summary>
    public void InvalidateLayout()
    {
        for (var transform = this; transform is not null; transform = transform.Parent)
            (transform.IsLayoutStale, transform.NaturalSize, transform.LimitedSize) = (true, null, null);
    }

    /// <summary>Lays the canvas out again where this object's size follows its content, as a new picture or text changes it.</summary>
    internal void InvalidateFittedLayout()
    {
        if (FitsWidth || FitsHeight)
            InvalidateLayout();
    }

    internal bool IsStretched(int axis) => anchorMin[axis] != anchorMax[axis];

    internal bool Fits(int axis) => axis == 0 ? FitsWidth : FitsHeight;

    /// <summary>The layout's own way to size an object: it is a result, so it asks for no new layout above.</summary>
    internal void ApplySize(Vector2 newSize)
    {
        if (Vector2.DistanceSquared(newSize, size) < 1e-6f)
            return;
        sizeDelta = newSize - AnchorSpan;
        InvalidateMatrix();
        Resize();
    }

    /// <summary>Puts the rectangle at an offset from the top-left corner of the parent's, y running down.</summary>
    internal void Place(Vector2 offset, Vector2 newSize)
    {
        ApplySize(newSize);
        var area = Parent!.Rect;
        LocalPosition = new(area.XMin + offset.X + size.X * pivot.X, area.YMax - offset.Y - size.Y * (1 - pivot.Y), localZ);
    }

    void Hint(LayoutHints value)
    {
        if (value == hints)
            return;
        hints = value;
        InvalidateLayout();
    }
}
