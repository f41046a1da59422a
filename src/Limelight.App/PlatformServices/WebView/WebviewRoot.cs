namespace Limelight.PlatformServices;

/// <summary>A page shown inside the game, with its own history and a callback for when it is hidden.</summary>
public sealed class WebviewRoot
{
    readonly Stack<string> history = new();
    Action? hideCallback;

    public bool IsShow { get; private set; }

    /// <summary>There is a page to go back to.</summary>
    public bool CanGoBack => history.Count > 1;

    public void Show(string uri, Action? onHide)
    {
        history.Push(uri);
        hideCallback = onHide;
        IsShow = true;
    }

    public void Back()
    {
        if (CanGoBack)
            history.Pop();
    }

    /// <summary>Hides the page and runs its hide callback, once.</summary>
    public void Hide()
    {
        if (!IsShow)
            return;
        IsShow = false;
        history.Clear();
        var callback = hideCallback;
        hideCallback = null;
        callback?.Invoke();
    }
}
