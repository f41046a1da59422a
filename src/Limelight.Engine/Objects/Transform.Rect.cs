namespace Limelight.Engine;

// Every transform has a rectangle, anchored in its parent's. It is empty by default, which leaves plain positions as they are.
public sealed partial class Transform
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle;
    Vector2 anchoredPosition, sizeDelta, size;

    /// <summary>Set when something at or below this object changed in a way that layout may depend on.</summary>
    internal bool IsLayoutStale { get; set; } = true;

    /// <summary>The anchors, as fractions of the parent's rectangle from its bottom left.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            InvalidateMatrix();
        }
    }

    public Vector2 Size { get => size; set => SizeDelta = value - AnchorSpan; }
    public float Width { get => size.X; set => Size = size with { X = value }; }
    public float Height { get => size.Y; set => Size = size with { Y = value }; }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-pivot * size, size);

    /// <summary>The axis-aligned bounds of the rectangle in world space.</summary>
    public Rect WorldRect => Rect.FromCorners(Vector2.Transform(Rect.Min, LocalToWorld), Vector2.Transform(Rect.Max, LocalToWorld));

    Vector2 AnchorSpan => Parent is null ? default : Parent.size * (anchorMax - anchorMin);
    Vector2 AnchorPoint => Parent is null ? default : Parent.size * (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot);

    /// <summary>Fills the parent, less the margins.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left, bottom) + sizeDelta * pivot;
    }

    /// <summary>Asks for the enclosing canvas to be laid out again before it is drawn.</summary>
    public void InvalidateLayout()
    {
        for (var transform = this; transform is not null; transform = transform.Parent)
            transform.IsLayoutStale = true;
    }

    internal void CopyFrom(Transform other)
    {
        (anchorMin, anchorMax, pivot) = (other.anchorMin, other.anchorMax, other.pivot);
        (anchoredPosition, sizeDelta, localZ) = (other.anchoredPosition, other.sizeDelta, other.localZ);
        (localScale, localEulerAngles, nudge) = (other.localScale, other.localEulerAngles, other.nudge);
        InvalidateShape();
    }

    void Reshape(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;
        member = value;
        InvalidateShape();
    }

    void InvalidateShape()
    {
        InvalidateMatrix();
        Resize();
        InvalidateLayout();
    }

    void Resize()
    {
        var newSize = AnchorSpan + sizeDelta;
        if (newSize == size)
            return;
        size = newSize;
        IsLayoutStale = true;
        foreach (var child in children)
            child.Resize();
    }
}
