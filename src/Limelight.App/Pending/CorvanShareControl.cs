/*
 * Answers share and save requests with false before returning, without using the image. A null
 * callback is allowed, and Clear has nothing to release.
 */
namespace Limelight.Pending;

public static class CorvanShareControl
{
    public enum Place { None = 0, Result = 1 }

    public static void SystemSharingDialog(Place place, Texture? image, Action<bool>? callback = null) => callback?.Invoke(false);
    public static void ShareToFacebook(Place place, Texture? image, Action<bool>? callback = null) => callback?.Invoke(false);
    public static void ShareToTwitter(Place place, Texture? image, string text, Action<bool>? callback = null) => callback?.Invoke(false);
    public static void ShareToInstagram(Place place, Texture? image, Action<bool>? callback = null) => callback?.Invoke(false);
    /// <summary>
    /// Failure arrives through callback alone; errorShown and errorClosed are not invoked, so
    /// callers must not wait for them.
    /// </summary>
    public static void SaveImage(Place place, Texture? image, string name, Action<bool>? callback, Action? errorShown = null, Action? errorClosed = null) => callback?.Invoke(false);
    public static void Clear() { }
}
