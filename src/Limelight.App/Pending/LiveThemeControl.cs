namespace Limelight.Pending;

public static class LiveThemeControl
{
    public static bool IsLiveThemeOpen { get; set; } = true;

    public static List<WWWFile.DownloadPath> GetNeedResourceList() => [];
}
