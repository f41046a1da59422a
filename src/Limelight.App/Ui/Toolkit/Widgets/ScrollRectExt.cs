using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>A scroll view that reports when a drag begins and when its fling has ended, and can bound its content's position.</summary>
public sealed class ScrollRectExt : ScrollView
{
    public bool useMinClamped, useMaxClamped;
    public Vector2 minClampedPosition, maxClampedPosition;
    public Action? OnBeginDragHandler;

    /// <summary>Gets the normalised position along the scrolling axis.</summary>
    public Action<float>? OnEndVelocityHandler;

    bool isEndDrag;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        OnBeginDragHandler?.Invoke();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        isEndDrag = true;
    }

    /// <summary>Every new position of the content passes here, the fling's too, so the fling's end is seen here.</summary>
    protected override void SetContentAnchoredPosition(Vector2 position)
    {
        if (isEndDrag)
        {
            var (speed, normalized) = Vertical ? (Velocity.Y, VerticalNormalizedPosition)
                : Horizontal ? (Velocity.X, HorizontalNormalizedPosition)
                : (0, 0);
            if (Math.Abs(MathX.RoundToInt(speed)) <= 1)
            {
                isEndDrag = false;
                OnEndVelocityHandler?.Invoke(normalized);
            }
        }
        position = useMaxClamped ? Vector2.Min(position, maxClampedPosition) : position;
        base.SetContentAnchoredPosition(useMinClamped ? Vector2.Max(position, minClampedPosition) : position);
    }
}
