using System.Collections;

namespace Limelight.Shell;

/// <summary>Runs the routines of static controls and flows, which have no component of their own. It sits on the root object.</summary>
public sealed class CoroutineTaskManager : Component
{
    /// <summary>The state of a worker that runs tasks.</summary>
    public enum STATE { Sleep, Wait, Run }

    public static CoroutineTaskManager? Singleton { get; private set; }

    /// <summary>
    /// Runs the first step at once. Null when there is no active runner, or when that step threw: its stack trace is then logged as a
    /// warning and the exception as an error. A later step that throws ends the task, and the engine logs it.
    /// </summary>
    public static Routine? AddTask(IEnumerator? routine)
    {
        if (Singleton is not { SceneObject.ActiveInHierarchy: true } runner || routine is null)
            return null;

        var started = new FirstStepGuard(routine);
        var task = runner.StartRoutine(started);
        if (started.Failure is not { } failure)
            return task;
        DebugX.LogWarning((object?)failure.StackTrace);
        DebugX.LogError(failure);
        return null;
    }

    public static void RemoveTask(Routine? task) => task?.Stop();

    public static void ClearTasks() => Singleton?.StopAllRoutines();

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        Singleton = this;
    }

    protected override void OnDestroyed()
    {
        if (Singleton == this)
            Singleton = null;
    }

    /// <summary>
    /// Walks a routine and the routines that it yields, as the engine would, and keeps what its first step throws instead of letting
    /// it out, so that the runner can report it; the routine then ends. What a later step throws goes on to the engine.
    /// </summary>
    sealed class FirstStepGuard(IEnumerator routine) : IEnumerator
    {
        readonly Stack<IEnumerator> steps = new([routine]);
        bool isStarted;

        public Exception? Failure { get; private set; }

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            if (isStarted)
                return Step();
            isStarted = true;
            try
            {
                return Step();
            }
            catch (Exception exception)
            {
                Failure = exception;
                return false;
            }
        }

        public void Reset() => throw new NotSupportedException();

        bool Step()
        {
            while (steps.TryPeek(out var current))
            {
                if (!current.MoveNext())
                    steps.Pop();
                else if (current.Current is IEnumerator nested)
                    steps.Push(nested);
                else
                {
                    Current = current.Current;
                    return true;
                }
            }
            return false;
        }
    }
}
