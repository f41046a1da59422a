using Limelight.Engine;

namespace Limelight.Desktop;

/// <summary>
/// A <see cref="Launch"/> opened on a worker, so that a window's video can start beside it: the window waits for it once the video has
/// started, and is made only if it opened. Closing waits for it, and closes it if it opened.
/// </summary>
public sealed class BackgroundLaunch : IDisposable
{
    readonly Task<Launch> opening;

    public BackgroundLaunch(LaunchOptions options)
    {
        // First thing, while the runtime has started only a few threads: the C library gives each new thread a heap of its own until
        // there are nine, and then fixes how many there may be for good, so by the time the window is made it would be too late, and
        // the game would keep some forty heaps, each with what it freed (about 3 MB more than the few that the runtime made).
        NativeHeap.KeepSmall();
        opening = Task.Run(() => new Launch(options));
    }

    /// <summary>The launch, once it has opened.</summary>
    /// <exception cref="LaunchException"/>
    public Launch Launch => opening.GetAwaiter().GetResult();

    /// <summary>Waits until the launch has opened, for the window's <c>videoStarted</c>.</summary>
    /// <exception cref="LaunchException"/>
    public void Wait() => _ = Launch;

    public void Dispose()
    {
        if (Task.WaitAny(opening) == 0 && opening.IsCompletedSuccessfully)
            opening.Result.Dispose();
    }
}
