namespace Limelight.Engine;

/// <summary>Work off the main thread. Virtual time stands still while any is in flight.</summary>
public static class Workers
{
    static int inFlight;

    public static bool IsBusy => Volatile.Read(ref inFlight) > 0;

    public static Task Run(Action work, CancellationToken cancellation = default) =>
        Tracked(Task.Run(() => { work(); return true; }, cancellation), cancellation);

    public static Task<T> Run<T>(Func<T> work, CancellationToken cancellation = default) =>
        Tracked(Task.Run(work, cancellation), cancellation);

    /// <summary>Counts as work in flight until the result is disposed.</summary>
    public static IDisposable Track()
    {
        Interlocked.Increment(ref inFlight);
        return new Ticket();
    }

    // The work counts as in flight until whoever awaits it has been handed on: completing the returned task first queues an awaiting
    // step of the main thread, and only then is the ticket let go. Otherwise virtual time could move on between the two, and the step
    // would come a frame late.
    static Task<T> Tracked<T>(Task<T> work, CancellationToken cancellation)
    {
        var ticket = Track();
        var done = new TaskCompletionSource<T>();
        work.ContinueWith(finished =>
        {
            if (finished.IsCanceled)
                done.TrySetCanceled(cancellation);
            else if (finished.Exception is { } failure)
                done.TrySetException(failure.InnerExceptions);
            else
                done.TrySetResult(finished.Result);
            ticket.Dispose();
        }, TaskScheduler.Default);
        return done.Task;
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
