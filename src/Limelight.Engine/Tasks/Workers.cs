namespace Limelight.Engine;

/// <summary>Work off the main thread. Virtual time stands still while any is in flight.</summary>
public static class Workers
{
    static int inFlight;

    public static bool IsBusy => Volatile.Read(ref inFlight) > 0;

    public static Task Run(Action work, CancellationToken cancellation = default) => Tracked(() => Task.Run(work, cancellation));
    public static Task<T> Run<T>(Func<T> work, CancellationToken cancellation = default) => Tracked(() => Task.Run(work, cancellation));

    /// <summary>Counts as work in flight until the result is disposed.</summary>
    public static IDisposable Track()
    {
        Interlocked.Increment(ref inFlight);
        return new Ticket();
    }

    static T Tracked<T>(Func<T> start) where T : Task
    {
        var ticket = Track();
        var task = start();
        task.ContinueWith(_ => ticket.Dispose(), TaskScheduler.Default);
        return task;
    }

    sealed class Ticket : IDisposable
    {
        int isDisposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isDisposed, 1) == 0)
                Interlocked.Decrement(ref inFlight);
        }
    }
}
