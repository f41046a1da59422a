namespace Limelight.Engine;

// Every transform has a rectangle, anchored in its parent's. It is empty by default, which leaves plain positions as they are.
public sealed partial class Transform
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle;
    Vector2 anchoredPosition, sizeDelta, size;

    /// <summary>The anchors, as fractions of the parent's rectangle from its bottom left.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>The size beyond the span of the anchors. An axis that is given a size stops fitting its content.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            FitsWidth &= value.X == sizeDelta.X;
            FitsHeight &= value.Y == sizeDelta.Y;
            Reshape(ref sizeDelta, value);
        }
    }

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
    public float Width { get => size.X; set => (Size, FitsWidth) = (size with { X = value }, false); }
    public float Height { get => size.Y; set => (Size, FitsHeight) = (size with { Y = value }, false); }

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
        Reshape(ref sizeDelta, -new Vector2(left + right, top + bottom));
        AnchoredPosition = new Vector2(left, bottom) + sizeDelta * pivot;
    }

    internal void CopyFrom(Transform other)
    {
        (anchorMin, anchorMax, pivot) = (other.anchorMin, other.anchorMax, other.pivot);
        (anchoredPosition, sizeDelta, localZ) = (other.anchoredPosition, other.sizeDelta, other.localZ);
        (localScale, localEulerAngles, nudge) = (other.localScale, other.localEulerAngles, other.nudge);
        hints = other.hints;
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
