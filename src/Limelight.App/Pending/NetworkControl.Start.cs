/*
 * Reports the network side as not open, not done and with nothing downloadable. Open and Update
 * have empty bodies, so polling Update does not turn IsDone true.
 */
namespace Limelight.Features.Accounts;

public static partial class NetworkControl
{
    public static bool IsOpened => false;
    public static bool CheckDownloadable => false;
    /// <summary>
    /// Can be set while running, but CheckTimeSync does not read it.
    /// </summary>
    public static float TimeSyncCheckRange { get; set; } = 10;
    public static bool IsDone => false;

    public static void Open() { }
    public static void Close() { }
    public static void Update() { }
    public static bool CheckTimeSync() => false;
    public static void OpenMaintenanceNoticeURL() { }
}
