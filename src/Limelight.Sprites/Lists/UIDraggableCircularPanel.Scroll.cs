using System.Globalization;

namespace Limelight.Sprites;

// Moving the strip: bounding a position, recycling the slots, placing them and telling the owner what changed.
public partial class UIDraggableCircularPanel
{
    /// <summary>Sets the number of data items and the scroll range, and scrolls to the position. With none, every slot is hidden.</summary>
    public void SetItemCount(int count, float scrollPosition, bool forceUpdate)
    {
        ItemCount = count;
        var bound = ItemSize * (count - CurrentViewItemCount);
        var window = CurrentViewItemCount * ItemSize;

        // A window that is not a whole number of items can travel on until the last item's far edge meets its own.
        if (bound < 0)
            bound = 0;
        else if (ListAlgorithm != LIST_ALGORITHM.Circular && window > ViewSize)
            bound += window - ViewSize;
        MaximumScrollBounds = bound;

        if (count > 0)
        {
            (OldPageIndex, PageIndex, OldNextFirstIndex, NextFirstIndex) = (-1, -1, -1, -1);
            SetScroll(scrollPosition, forceUpdate);
            return;
        }
        for (var i = 0; i < Items.Count; i++)
        {
            if (Items[i].go.IsAlive())
                Items[i].go!.SetActive(false);
        }
    }

    /// <summary>Reports every shown slot again.</summary>
    public void Refresh() => SetScroll(CurrentScrollPosition, true);

    public void SetScroll(float pos, bool force)
    {
        if (ItemCount == 0 || (pos == CurrentScrollPosition && !force))
            return;
        CurrentScrollPosition = CalcScrollBounds(pos);
        UpdateItemIndexes(force);
        UpdateItemPositions();
        UpdateItemTransforms();
        UpdateItemFinally(force);
        UpdateScrollBarValue();
        if (force)
            (DragMomentum, DragMomentumUpdateStart, DragMomentumUpdateSpeed) = (0, 0, 0);
    }

    public void SetScrollWithoutUpdate(float pos)
    {
        if (ItemCount == 0 || pos == CurrentScrollPosition)
            return;
        CurrentScrollPosition = CalcScrollBounds(pos);
    }

    public void SetFirstIndex(int idx, bool animation) => JumpTo(idx * ItemSize, animation);
    public void SetCenterIndex(int cenIdx, bool animation) => JumpTo(CalcCenterScrollPos(cenIdx), animation);

    /// <summary>Glides to the position through the release motion.</summary>
    public void SetAnimateScroll(float pos)
    {
        SetScroll(CurrentScrollPosition, true);
        DragMomentum = DragMomentumUpdateStart = pos - CurrentScrollPosition;
        DragMomentumUpdateSpeed = 1;
    }

    public void PlayDragAnimation() => (DragMomentumUpdateStart, DragMomentumUpdateSpeed) = (DragMomentum, 1);
    public void StopDragAnimation() => (DragMomentum, DragMomentumUpdateStart, DragMomentumUpdateSpeed) = (0, 0, 0);

    /// <summary>
    /// Fires the data (valid) or release callback of the slot that shows a slot index, when one does; says whether it fired.
    /// </summary>
    public bool SendEventUpdateData(int idx, bool isValid)
    {
        var control = ToControlIndex(idx);
        if (!ContainsCurrentView(idx) || control == -1)
            return false;
        Send(isValid ? OnEventUpdateData : OnEventReleaseData, control, Items[control]);
        return true;
    }

    /// <summary>The position that the mode allows: clamped, overshooting with a spring target, or wrapped round the ring.</summary>
    public float CalcScrollBounds(float pos)
    {
        switch (ListAlgorithm)
        {
            case LIST_ALGORITHM.Limit:
                return CalcScrollBoundsDefault(pos);
            case LIST_ALGORITHM.LimitSpring:
                SpringTargetPosition = pos < 0 ? 0 : pos > MaximumScrollBounds ? MaximumScrollBounds : NoSpringTarget;
                return pos;
            default:
                var loop = LoopLength;
                return loop <= 0 ? 0 : pos < 0 ? loop + pos % loop : pos > loop ? pos % loop : pos;
        }
    }

    // The ring is as long as its items. With fewer items than the window holds, the window's own length would make the strip jump
    // back by the difference each time round.
    float LoopLength => (float)ItemCount * ItemSize;

    void JumpTo(float position, bool animation)
    {
        var target = Math.Clamp(position, 0, MaximumScrollBounds);
        if (animation)
            SetAnimateScroll(target);
        else
            SetScroll(target, true);
    }

    /// <summary>Recycles the slots so that the i-th shows the i-th slot index from the first visible one.</summary>
    protected virtual void UpdateItemIndexes(bool force)
    {
        var first = CalcIndex(FloatToInt(CurrentScrollPosition) / ItemSize);
        var changed = first != CurrentFirstIndex;
        CurrentFirstIndex = first;
        if (!changed && !force)
            return;

        var n = Items.Count;
        ChangeBuffers.Resize(n);

        // Slots that already show a wanted index keep it; the others take the indexes left over.
        for (var i = n - 1; i >= 0; i--)
        {
            var buffer = ChangeBuffers[i];
            buffer.target = null;
            var wanted = CalcIndex(first + i);
            for (var k = Items.Count - 1; k >= 0; k--)
            {
                if (Items[k].index != wanted)
                    continue;
                (buffer.target, buffer.oldIndex) = (Items[k], Items[k].index);
                Items.RemoveAt(k);
                break;
            }
        }
        for (var i = n - 1; i >= 0; i--)
        {
            var buffer = ChangeBuffers[i];
            if (buffer.target is not null || Items.Count == 0)
                continue;
            var slot = Items[Items.Count - 1];
            Items.RemoveAt(Items.Count - 1);
            (buffer.target, buffer.oldIndex, slot.index) = (slot, slot.index, CalcIndex(first + i));
            slot.go?.Name = slot.index.ToString(CultureInfo.InvariantCulture);
        }

        Items.Clear();
        for (var i = 0; i < n; i++)
        {
            var slot = ChangeBuffers[i].target!;
            Items.Add(slot);
            slot.offsetIndex = slot.index - ItemOffsetCount;
            if (ListAlgorithm == LIST_ALGORITHM.Circular)
                slot.offsetIndex = CalcIndex(slot.offsetIndex);
            if (!slot.go.IsAlive())
                continue;
            if (ListAlgorithm == LIST_ALGORITHM.Circular)
            {
                if (!slot.go.ActiveSelf)
                    slot.go.SetActive(true);
                continue;
            }
            var shows = slot.offsetIndex >= 0 && slot.offsetIndex < ItemCount;
            if (slot.go.ActiveSelf != shows)
                slot.go.SetActive(shows);
        }
    }

    /// <summary>Places slot i at i items from the strip's start, less the part of the first that has scrolled out.</summary>
    protected virtual void UpdateItemPositions()
    {
        var scrolledOut = ItemSize == 0 ? 0 : FloatToInt(CurrentScrollPosition) % ItemSize;
        for (var i = 0; i < Items.Count; i++)
            Items[i].position = i * ItemSize - scrolledOut;
    }

    /// <summary>Slots stand on whole local units along x.</summary>
    protected virtual void UpdateItemTransforms()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            if (Items[i].go is not { } go || !go.IsAlive())
                continue;
            var local = go.Transform.LocalPosition;
            var x = FloatToInt(Items[i].position);
            if (local.X != x)
                go.Transform.LocalPosition = local with { X = x };
        }
    }

    /// <summary>
    /// Tells the owner, in order: the first index, the predicted resting index, the page, each changed slot and the scroll.
    /// </summary>
    protected virtual void UpdateItemFinally(bool force)
    {
        CalcNextFirstIndex();
        if (CurrentFirstIndex != OldFirstIndex)
        {
            currentIndexParam.currentFirstIndex = CurrentFirstIndex;
            OnEventUpdateCurrentIndex?.Invoke(currentIndexParam);
        }
        OldFirstIndex = CurrentFirstIndex;
        if (NextFirstIndex != OldNextFirstIndex)
        {
            nextIndexParam.nextIndex = NextFirstIndex;
            OnEventUpdateNextIndex?.Invoke(nextIndexParam);
        }
        OldNextFirstIndex = NextFirstIndex;
        if (DragAlgorithm == DRAG_ALGORITHM.Page)
        {
            if (PageIndex != OldPageIndex)
            {
                pageParam.pageIndex = PageIndex;
                OnEventUpdatePage?.Invoke(pageParam);
            }
            OldPageIndex = PageIndex;
        }
        for (var i = 0; i < ChangeBuffers.Count; i++)
        {
            var buffer = ChangeBuffers[i];
            if (buffer.isReallyChanged(force))
                Send(OnEventUpdateData, i, buffer.target!);
            else if (buffer.isInvalidNow(force))
                Send(OnEventReleaseData, i, buffer.target!);
        }
        if (CurrentScrollPosition != OldScrollPosition)
        {
            scrollParam.oldPosition = OldScrollPosition;
            OnEventUpdateScroll?.Invoke(scrollParam);
        }
        OldScrollPosition = CurrentScrollPosition;
        ChangeBuffers.Resize(0);
    }

    void CalcNextFirstIndex()
    {
        var momentum = DragMomentum;
        if (IsPressed && !IsDragMomentumAccumApplyed)
            momentum = CalcDragMomentumAll(momentum);
        NextFirstIndex = CalcIndex(FloatToInt((CurrentScrollPosition + momentum) / ItemSize));
        if (!IsPressed && DragAlgorithm == DRAG_ALGORITHM.Page)
            PageIndex = CalcIndex(FloatToInt((CurrentScrollPosition + DragMomentum) / ItemSize));
    }

    void UpdateScrollBarValue()
    {
        if (!Panel.IsAlive() || !ScrollBar.IsAlive())
            return;
        IgnoreScrollBarCallbacks = true;
        ScrollBar.scrollValue = IsScrollEnabled ? CurrentScrollPosition / MaximumScrollBounds : 0;
        IgnoreScrollBarCallbacks = false;
    }
}
