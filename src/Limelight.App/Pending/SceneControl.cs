/*
 * Holds the back button switch, which is false until something sets it.
 */
namespace Limelight.Pending;

public static class SceneControl
{
    public static bool IsEnableBackButton { get; set; }
}
