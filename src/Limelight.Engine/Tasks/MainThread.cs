using System.Collections.Concurrent;

namespace Limelight.Engine;

/// <summary>Hands work to the thread that runs the frames. An <c>await</c> made during a frame resumes here.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> queue = new();

    internal static SynchronizationContext Context { get; } = new FrameContext();

    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => queue.Enqueue(action);

    /// <summary>Begins asynchronous work whose awaits resume in frames, even when it is begun between two of them.</summary>
    public static T Start<T>(Func<T> work) where T : Task
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
        try
        {
            return work();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    internal static void Drain()
    {
        for (var count = queue.Count; count > 0 && queue.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    internal static void Reset() => queue.Clear();

    sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));
        public override SynchronizationContext CreateCopy() => this;
    }
}
