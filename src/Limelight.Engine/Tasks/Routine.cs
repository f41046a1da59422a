/*
 * Drives iterators step by step from a shared list. Start adds a routine and runs it at once up to
 * its first wait; AdvanceAll then polls what each one awaits and resumes those that are ready,
 * twice a frame. Nested iterators lie on a stack whose top is the one that runs. Stopping only
 * marks a routine, and the end of a pass removes it from the list.
 */
using System.Collections;

namespace Limelight.Engine;

/// <summary>A running iterator that advances once per frame. An exception is logged and ends only this routine.</summary>
public sealed class Routine : IPending
{
    static readonly List<Routine> running = [];

    readonly Stack<IEnumerator> steps = new();
    readonly Component? owner;
    /// <summary>
    /// A snapshot of the owner's count, not of its active state: an object switched off and on
    /// again between two passes has a different count, so the routine still ends.
    /// </summary>
    readonly int ownerDeactivations;
    object? awaited;
    double wakeTime;
    int yieldFrame;
    bool isEnded;

    Routine(IEnumerator first, Component? owner)
    {
        steps.Push(first);
        this.owner = owner;
        ownerDeactivations = owner?.SceneObject.Deactivations ?? 0;
    }

    public static int RunningCount => running.Count(routine => !routine.IsDone);

    /// <summary>Whether an exception ended it.</summary>
    public bool HasFailed { get; private set; }

    public bool IsDone => isEnded || (owner is not null && (owner.IsDestroyed || owner.SceneObject.Deactivations != ownerDeactivations));

    /// <summary>
    /// Runs the first step now. With an owner, the routine ends when that component's object is deactivated or destroyed.
    /// </summary>
    public static Routine Start(IEnumerator steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        running.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Stop() => isEnded = true;

    internal static void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    internal static void AdvanceAll(bool endOfFrame)
    {
        // Advancing may start routines and so grow the list, which a foreach would not survive.
        // Those added during the pass lie beyond the count and wait for a later one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            // The end pass takes just the routines that await EndOfFrame, even if they yielded in
            // this frame. The other pass skips any that yielded in this frame: one started in
            // frame 10 that yields null resumes in frame 11.
            if (!routine.IsDone && (routine.awaited == Yield.EndOfFrame) == endOfFrame && (endOfFrame || routine.yieldFrame != Clock.Frame))
                routine.Advance();
        }
        running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => running.Clear();

    bool IsWaiting => awaited switch
    {
        Yield.Pause pause => pause.Now < wakeTime,
        IPending pending => !pending.IsDone,
        Task task => !task.IsCompleted,
        _ => false,
    };

    void Advance()
    {
        try
        {
            // Checked inside the try because a condition given to Yield.Until may throw as well.
            if (!IsWaiting)
                RunToNextYield();
        }
        catch (Exception exception)
        {
            isEnded = HasFailed = true;
            Log.Exception(exception);
        }
    }

    void RunToNextYield()
    {
        while (!IsDone && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                // The outer iterator goes on in the same call, so the end of a nested one costs no
                // frame.
                steps.Pop();
            }
            else if (current.Current is IEnumerator nested)
            {
                steps.Push(nested);
            }
            else
            {
                (awaited, yieldFrame) = (current.Current, Clock.Frame);
                if (awaited is Yield.Pause pause)
                    wakeTime = pause.Now + pause.Seconds;
                return;
            }
        }
        isEnded = true;
    }
}
