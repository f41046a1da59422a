/*
 * Shares its name with the Accounts class but keeps its own TimeSyncCheckRange, so setting one
 * leaves the other.
 */
namespace Limelight.Pending;

public static class NetworkControl
{
    public static bool IsOpened => false;
    public static bool CheckDownloadable => false;
    public static float TimeSyncCheckRange { get; set; } = 10;
}
