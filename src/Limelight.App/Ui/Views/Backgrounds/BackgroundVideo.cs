namespace Limelight.Ui.Views;

/// <summary>The addresses of the background videos by key, and the picture on which one would be shown.</summary>
public sealed class BackgroundVideo : View
{
    static readonly Dictionary<int, string> uris = [];

    public RawImage? image;

    public static IReadOnlyDictionary<int, string> Uris => uris;
    public static string UriDefault { get; private set; } = "";
    public static int Focused { get; private set; } = -1;

    /// <summary>A key that is known already keeps its address.</summary>
    public static void AddUri(int key, string uri) => uris.TryAdd(key, uri);

    public static bool ReplaceUri(int key, string uri) => uris.Remove(key) && uris.TryAdd(key, uri);

    public static bool RemoveUri(int key) => uris.Remove(key);

    public static string? FindUri(int key) => uris.GetValueOrDefault(key);

    public static void SetDefaultUri(string uri) => UriDefault = uri;

    public static void ClearUris()
    {
        uris.Clear();
        UriDefault = "";
    }

    protected override void OnDestroyed() => (image, Focused) = (null, -1);
}
