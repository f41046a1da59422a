namespace Limelight.Pending;

public static class LiveThemeControl
{
    public static bool IsLiveThemeOpen { get; set; } = true;

    public static List<WWWFile.DownloadPath> GetNeedResourceList() => [];
    public static bool IsOpened => false;
    public static List<LiveThemeItem> AllLiveThemeList { get; } = [];
    public static Dictionary<long, ThemeCardItem> LiveThemeCardMap { get; } = [];

    public sealed record LiveThemeItem(GroupControl.Data Group, LiveThemeDataControl.Data Data);
    public sealed record ThemeCardItem(LiveThemeCard Raw, LiveThemeCardDataControl.Data LiveThemeCard_);
}
