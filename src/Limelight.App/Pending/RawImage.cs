/*
 * Texture may be null; SetNativeSize neither reads it nor resizes anything.
 */
namespace Limelight.Pending;

public sealed class RawImage : Component
{
    public Texture? Texture { get; set; }

    public void SetNativeSize() { }
}
