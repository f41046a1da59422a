/*
 * Starts and stops routines directly through Routine, keeping no task list; removing null does
 * nothing.
 */
namespace Limelight.Pending;

public static class CoroutineTaskManager
{
    public enum STATE { Sleep, Wait, Run }

    public static Routine? AddTask(IEnumerator task) => Routine.Start(task);
    public static void RemoveTask(Routine? task) => task?.Stop();
}
