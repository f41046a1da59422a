/*
 * Joins several loads into one progress value and one callback. Loads are added, then Start hands
 * the Watch coroutine to CoroutineTaskManager; once per frame, Walk drops the finished loads and
 * counts them until DoneCount reaches Count. Clear empties the set, and a running watch then ends
 * and calls back when it next resumes.
 */
using System.Collections;

namespace Limelight.Assets;

/// <summary>Watches a set of loads, reports their joint progress, and calls back once when all are done or the set is cleared.</summary>
public sealed class WWWFileWaiting(WWWFileWaiting.OnDoneCallback? callback = null)
{
    public delegate void OnDoneCallback(WWWFileWaiting waiting);

    readonly List<WWWFile.Result> WaitList = [];
    int watchNumber;

    public OnDoneCallback? Callback { get; set; } = callback;
    public int Count { get; private set; }
    public int DoneCount { get; private set; }
    public bool IsDone => Count == DoneCount;
    public bool IsUpdating { get; private set; }
    public bool IsPaused { get; set; }
    public float Progress { get; private set; } = 1;

    public void Add(WWWFile.Result? ret)
    {
        if (ret is null)
        {
            DebugX.LogError("WWWFILEWAIT_ERROR:RET_IS_NULL");
            return;
        }
        WaitList.Add(ret);
        // During a watch, finished loads have already left WaitList, so its length would lose
        // them: with 3 loads and 1 done, an added one makes Count 4, not 3.
        Count = IsUpdating ? Count + 1 : WaitList.Count;
    }

    public void Start()
    {
        if (IsUpdating)
            return;
        DoneCount = 0;
        IsUpdating = Count > 0;
        Progress = IsUpdating ? 0 : 1;
        if (IsUpdating)
            CoroutineTaskManager.AddTask(Watch(++watchNumber));
        else
            Callback?.Invoke(this);
    }

    public void Cancel(bool isValueCancel = false)
    {
        // Loads that Walk has already counted as done are no longer listed and are not cancelled.
        WaitList.ForEach(result => result.Cancel(isValueCancel));
        Clear();
    }

    public void Clear()
    {
        WaitList.Clear();
        (IsUpdating, Count, DoneCount, Progress) = (false, 0, 0, 1);
    }

    IEnumerator Watch(int number)
    {
        while (IsUpdating && !IsDone)
        {
            if (!IsPaused)
                Walk();
            yield return Yield.EndOfFrame;
            // The set was cleared and started again within the frame, and has a new watch.
            if (number != watchNumber)
                yield break;
        }
        IsUpdating = false;
        Callback?.Invoke(this);
    }

    void Walk()
    {
        DoneCount += WaitList.RemoveAll(static result => result.IsDone);
        // With 4 loads, 1 done and one of the rest at 0.5, this gives (0.5 + 1) / 4 = 0.375.
        Progress = (WaitList.Sum(static result => result.Value.Progress) + DoneCount) / Count;
    }
}
