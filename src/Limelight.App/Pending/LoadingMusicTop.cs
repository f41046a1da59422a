/*
 * Exposes the album image as a field that is null until something assigns it.
 */
namespace Limelight.Pending;

public class LoadingMusicTop : Component
{
    public RawImage? album;
}
