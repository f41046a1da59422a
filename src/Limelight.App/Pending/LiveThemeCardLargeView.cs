/*
 * Groups a large card's image paths; the list starts empty and callers add to it in place.
 */
namespace Limelight.Pending;

public sealed class LiveThemeCardLargeView
{
    public sealed class Params
    {
        public List<WWWFile.DownloadPath> ImagePaths { get; } = [];
        public bool HasBackgroundVideo => false;
    }
}
