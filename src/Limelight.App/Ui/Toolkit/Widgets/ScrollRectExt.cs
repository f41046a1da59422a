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

    protected override void LateTick()
    {
        base.LateTick();
        if (!isEndDrag || Math.Abs(MathX.RoundToInt(Velocity[Axis])) > 1)
            return;
        isEndDrag = false;
        OnEndVelocityHandler?.Invoke(Vertical ? VerticalNormalizedPosition : HorizontalNormalizedPosition);
    }

    protected override void SetContentAnchoredPosition(Vector2 position)
    {
        position = useMaxClamped ? Vector2.Min(position, maxClampedPosition) : position;
        base.SetContentAnchoredPosition(useMinClamped ? Vector2.Max(position, minClampedPosition) : position);
    }
}
