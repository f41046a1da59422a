using Limelight.Ui.Views;

namespace Limelight.Features.Lobby;

/// <summary>
/// A banner that lies over every screen: one lives at a time, found through <see cref="instance"/>, and the routine that plays it
/// stops with it.
/// </summary>
public abstract class NoticeBanner<T> : View where T : NoticeBanner<T>
{
    protected static T? instance;

    protected Routine? task;

    public static void Close() => instance = null;

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = (T)this;
    }

    protected override void OnDestroyed()
    {
        task?.Stop();
        if (instance == this)
            instance = null;
        base.OnDestroyed();
    }
}
