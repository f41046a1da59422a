namespace Limelight.Pending;

public static class NetworkControl
{
    public static bool IsOpened => false;
    public static bool CheckDownloadable => false;
}
