namespace Limelight.Engine;

public sealed partial class RecyclingList
{
    const float PageFlingSpeed = 150;

    [NonSerialized] Func<float>? delayedMove;

    /// <summary>Whether the list settles on a cell after each drag, as pages do.</summary>
    public bool Snapping { get; set; }

    /// <summary>The point of the view, and the point of the cell, that snapping brings together: 0 is the start, 1 the end.</summary>
    public float SnapJumpToOffset { get; set; }
    public float SnapCellCenterOffset { get; set; }
    public float SnapTweenTime { get; set; } = 0.3f;

    /// <summary>Raised with the data index on which the list has settled.</summary>
    public Action<int>? Snapped { get; set; }

    /// <summary>The distance scrolled from the start.</summary>
    public float ScrollPosition { get => Offset[Axis]; set => MoveTo(() => value, seconds: 0, done: null); }

    /// <summary>The longest <see cref="ScrollPosition"/>.</summary>
    public float ScrollSize => MaxOffset[Axis];

    /// <summary>
    /// Brings the point <paramref name="cellOffset"/> of a cell to the point <paramref name="scrollerOffset"/> of the view.
    /// </summary>
    public void JumpToDataIndex(int dataIndex, float scrollerOffset = 0,
        float cellOffset = 0, float tweenTime = 0, Action? jumpComplete = null)
    {
        if (isReloadDue)
            ReloadData();
        if (NumberOfCells == 0)
        {
            jumpComplete?.Invoke();
            return;
        }

        var index = Math.Clamp(dataIndex, 0, NumberOfCells - 1);
        if (Loops)
            index += NumberOfCells * MathX.RoundToInt((ScrollPosition - PositionOf(index, scrollerOffset, cellOffset)) / starts[^1]
                + 0.01f);
        MoveTo(() => PositionOf(index, scrollerOffset, cellOffset), tweenTime, jumpComplete);
    }

    /// <summary>Whether a snap to the data index would leave the list where it stands.</summary>
    public bool IsSnappedTo(int dataIndex)
    {
        if (NumberOfCells == 0)
            return true;
        var target = Vector2.Zero;
        target[Axis] = PositionOf(Math.Clamp(dataIndex, 0, NumberOfCells - 1), SnapJumpToOffset, SnapCellCenterOffset);
        return MathF.Abs(Confine(target)[Axis] - ScrollPosition) <= 1;
    }

    /// <summary>A jump with the list's own snap settings.</summary>
    public void SnapToDataIndex(int dataIndex, bool isTween = true, Action? jumpComplete = null) =>
        JumpToDataIndex(dataIndex, SnapJumpToOffset, SnapCellCenterOffset, isTween ? SnapTweenTime : 0, jumpComplete);

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (!Snapping)
            return;

        // A fling goes on to the next cell in its direction; a slow drag settles on the nearest.
        var speed = Vertical ? Velocity.Y : -Velocity.X;
        Snap(MathF.Abs(speed) > PageFlingSpeed ? MathF.Sign(speed) * 0.49f : 0);
    }

    protected internal override void OnWheel(Vector2 notches)
    {
        if (!Snapping)
            base.OnWheel(notches);
        else if (!IsGliding)
            Snap(MathF.Sign(notches.X - notches.Y));
    }

    void Snap(float cellsAhead)
    {
        if (NumberOfCells == 0)
            return;
        var pitch = starts[^1] / NumberOfCells;
        var index = CellIndexAt(ScrollPosition + SnapJumpToOffset * ScrollRectSize + (0.5f - SnapCellCenterOffset + cellsAhead) * pitch);
        var dataIndex = DataIndexOf(index);
        MoveTo(() => PositionOf(index, SnapJumpToOffset, SnapCellCenterOffset), SnapTweenTime, () => Snapped?.Invoke(dataIndex));
    }

    float PositionOf(int cellIndex, float scrollerOffset, float cellOffset) =>
        NumberOfCells == 0 ? 0 : StartOf(cellIndex) + cellOffset * SizeOf(cellIndex) - scrollerOffset * ScrollRectSize;

    // A list that is not on screen yet does not know its length, so it works the position out again once it is.
    void MoveTo(Func<float> position, float seconds, Action? done)
    {
        Layouter.Update(Transform);
        SizeContent();
        delayedMove = IsActiveAndEnabled && ScrollRectSize > 0 ? null : position;
        var target = Vector2.Zero;
        target[Axis] = position();
        GlideTo(Confine(target), seconds, done);
        UpdateCells();
    }

    void FinishDelayedMove()
    {
        if (delayedMove is not null)
            MoveTo(delayedMove, seconds: 0, done: null);
    }
}
