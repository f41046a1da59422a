namespace Limelight.Desktop;

/// <summary>
/// A <see cref="Launch"/> opened on a worker, so that a window's video can start beside it: the window waits for it once the video has
/// started, and is made only if it opened. Closing waits for it, and closes it if it opened.
/// </summary>
public sealed class BackgroundLaunch(LaunchOptions options) : IDisposable
{
    readonly Task<Launch> opening = Task.Run(() => new Launch(options));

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
