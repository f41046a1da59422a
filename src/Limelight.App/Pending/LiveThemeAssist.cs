/*
 * IsViewingLiveTheme reads false throughout, and StopPlayingSound touches no sound.
 */
namespace Limelight.Pending;

public sealed class LiveThemeAssist
{
    public static bool IsViewingLiveTheme => false;
    public static void StopPlayingSound() { }
}
