/*
 * Runs a frame as a fixed sequence of passes over static subsystems. Step installs the main
 * thread's synchronization context and calls RunFrame, which moves the clock, carries out queued
 * scene loads and posted actions, and then ticks, animates, lays out and destroys. Quit only
 * raises a flag, which stays up until Reset clears it along with the subsystems' state.
 */
namespace Limelight.Engine;

/// <summary>The logic of a frame. A host feeds input, calls <see cref="Step"/> and then draws.</summary>
public static class Runtime
{
    public const double FrameSeconds = 1.0 / 60;

    public static bool IsSuspended { get; private set; }
    public static bool IsQuitRequested { get; private set; }

    public static void Step(double seconds = FrameSeconds)
    {
        var outer = SynchronizationContext.Current;
        // An await made in the frame captures this context, so its continuation is queued for a
        // later Drain. The finally block gives the host its own context back even when the frame
        // throws.
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        try
        {
            RunFrame(seconds);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    public static void Suspend(bool suspended)
    {
        if (suspended == IsSuspended)
            return;
        IsSuspended = suspended;
        foreach (var listener in SceneObject.FindAll<IApplicationListener>())
            Log.Guard(() => listener.OnApplicationPause(suspended));
    }

    /// <summary>Asks the host to end after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Tells the listeners that the application ends, then destroys every object.</summary>
    public static void Shutdown()
    {
        foreach (var listener in SceneObject.FindAll<IApplicationListener>())
            Log.Guard(listener.OnApplicationQuit);
        Reset();
    }

    /// <summary>Destroys every object and drops all pending work.</summary>
    public static void Reset()
    {
        // The last root is looked up anew on each turn, so roots that appear while another is
        // destroyed go too.
        while (SceneObject.Roots.Count > 0)
            SceneObject.Roots[^1].DestroyImmediate();
        Lifecycle.Reset();
        Pointer.Reset();
        Routine.Reset();
        Tween.Reset();
        Animation.Reset();
        MainThread.Reset();
        Scenes.Reset();
        Clock.Reset();
        IsSuspended = IsQuitRequested = false;
    }

    static void RunFrame(double seconds)
    {
        Clock.Advance(seconds);
        Scenes.LoadRequested();
        MainThread.Drain();
        Pointer.Dispatch();
        Lifecycle.StartNewcomers();
        Lifecycle.Tick();
        Routine.AdvanceAll(endOfFrame: false);
        Tween.AdvanceAll();
        Animation.AdvanceAll();
        // Repeated for components that the passes since the first call created, so they start
        // before the late tick.
        Lifecycle.StartNewcomers();
        Lifecycle.LateTick();
        Canvas.LayOutAll();
        Routine.AdvanceAll(endOfFrame: true);
        Lifecycle.DestroyDoomed();
    }
}
