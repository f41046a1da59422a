namespace Limelight.PlatformServices;

/// <summary>
/// The embedded web page. A desktop window has none: pages open in the player's browser, under the same rules as every link, so
/// <see cref="root"/> stays null and nothing waits on a page to close.
/// </summary>
public static class WebviewManager
{
    /// <summary>The page that is showing in the game; always null here.</summary>
    public static WebviewRoot? root { get; private set; }

    /// <summary>Opens the address in the browser; <paramref name="onHide"/> runs once the page is left to it.</summary>
    public static void Show(string? uri, Action? onHide) => UriExecuteControl.OpenUrlSafeWithoutEncoded(uri, true, 0, onHide);
}
