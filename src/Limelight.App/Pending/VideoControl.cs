/*
 * Reports video as open and set up although there is no instance, so IsOpened being true doesn't
 * make Instance usable. ReplaceUri returns false and leaves the source unchanged.
 */
namespace Limelight.Pending;

public sealed class VideoControl
{
    public static VideoControl? Instance => null;
    public bool ReplaceUri(int key, string? uri, string? fileName) => false;
    public void StartVideoPlayer() { }
    public void SetTitleVideoFromDefault() { }
    public bool IsSetDone => true;
    public void SetTitleVideoFromManifest(CancellableSignal? signal) { }

    public static void SetDefaultURI() { }
    public static bool IsOpened => true;
    public static void Open(SCENE_TYPE scene) { }
    public static void Close() { }
}
