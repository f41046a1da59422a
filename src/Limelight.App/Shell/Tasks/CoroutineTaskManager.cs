using System.Collections;

namespace Limelight.Shell;

/// <summary>Runs the routines of static controls and flows, which have no component of their own. It sits on the root object.</summary>
public sealed class CoroutineTaskManager : Component
{
    /// <summary>The state of a worker that runs tasks.</summary>
    public enum STATE { Sleep, Wait, Run }

    public static CoroutineTaskManager? Singleton { get; private set; }

    /// <summary>Runs the first step at once. Null when there is no active runner, or when that step threw.</summary>
    public static Routine? AddTask(IEnumerator? routine)
    {
        if (Singleton is not { SceneObject.ActiveInHierarchy: true } runner || routine is null)
            return null;

        return runner.StartRoutine(routine) is { HasFailed: false } task ? task : null;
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
}
