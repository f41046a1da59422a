/*
 * Reports no camera and a 0 by 0 size, so neither dimension can serve as a divisor.
 */
namespace Limelight.Pending;

public static class _2DSystem
{
    public static Camera? Camera => null;
    public static int ManialWidth => 0;
    public static int ManialHeight => 0;
}
