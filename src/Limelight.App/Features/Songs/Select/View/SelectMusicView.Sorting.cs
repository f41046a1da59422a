using System.Collections;
using System.Numerics;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Songs;

// After a sort the visible rows drop in one after another. The screen takes no touch meanwhile: until the last row has landed, and
// for 3 seconds at the most.
public sealed partial class SelectMusicView
{
    const string SortingClip = "ani_select_music_sorting";
    const float SortDrop = 2000, CellParking = 10000, CellDelay = 0.04f;
    static readonly string[] cellLooks = ["SelectMusicItem", "SelectMusicFoldingClose", "SelectMusicFoldingOpen", "SelectMusicStarItem"];

    static float sortAnimationCoolTime = 3.0f;
    static int sortAnimationCount;

    /// <summary>Cell animations still playing.</summary>
    public static int SortAnimationCount => sortAnimationCount;

    public void DoSortAnimation()
    {
        isSortAnimationCoolTime = true;
        ShowTouchLock();
        hideTouchLockLater?.Stop();
        hideTouchLockLater = Routine.Start(HideTouchLockAfter(sortAnimationCoolTime), this);
        CoroutineTaskManager.AddTask(RestartCells());
    }

    IEnumerator HideTouchLockAfter(float seconds)
    {
        yield return Yield.Seconds(seconds);
        HideTouchLock();
    }

    IEnumerator RestartCells()
    {
        sortCoroutines.ForEach(task => task?.Stop());
        yield return null;
        if (IsDestroyed)
            yield break;
        Routine.Start(DropCells(), this);
    }

    IEnumerator DropCells()
    {
        var list = slotView.Scroller.Transform;
        list.AnchoredPosition += new Vector2(0, SortDrop);
        yield return null;
        sortAnimationCount = 0;
        sortCoroutines = [];
        if (list.Find("Scroller/Container") is { } container)
        {
            for (var index = 1; index < container.ChildCount - 1; index++)
            {
                if (CellAnimation(container.GetChild(index)) is { } animation)
                    sortCoroutines.Add(CoroutineTaskManager.AddTask(DropCell(container.GetChild(index), animation, index * CellDelay)));
            }
        }
        list.AnchoredPosition = list.AnchoredPosition with { Y = 0 };

        // With no row to drop, as when the list has not made its cells yet, there is nothing for the lock to protect.
        if (sortCoroutines.Count == 0)
            HideTouchLock();
    }

    static Animation? CellAnimation(Transform cell)
    {
        Animation? found = null;
        foreach (var look in cellLooks)
        {
            if (cell.Find(look) is { } part && part.SceneObject.ActiveSelf)
                found = cell.SceneObject.GetComponent<AnimationClips>()?.Ani ?? cell.SceneObject.GetComponent<Animation>();
        }
        return found;
    }

    IEnumerator DropCell(Transform cell, Animation animation, float delay)
    {
        var rest = cell.AnchoredPosition;
        cell.AnchoredPosition = rest with { Y = CellParking };
        yield return null;
        sortAnimationCount++;
        if (!cell.IsAlive() || !animation.IsAlive())
            yield break;
        if (animation[SortingClip] is { } state)
            state.Time = 0;
        animation.Play(SortingClip);
        yield return null;
        animation.Stop();
        yield return Yield.Seconds(delay);
        if (!cell.IsAlive() || !animation.IsAlive())
            yield break;
        animation.Play(SortingClip);
        yield return null;
        cell.AnchoredPosition = rest;
        while (animation.IsAlive() && animation.IsPlaying)
            yield return null;
        // A row whose drop was cut short leaves the count raised, and the cool time lets the lock go.
        if (--sortAnimationCount == 0)
            HideTouchLock();
    }
}
