namespace Limelight.PlatformServices;

/// <summary>The advertising SDK. A desktop window has none to start or to preload.</summary>
public static class GoogleMobileAdsScript
{
    public enum AdResult { Success = 0, Fail = 1, NotReady = 2 }

    /// <summary>There is no SDK to set up; the callback runs at once.</summary>
    public static void InitADX(Action? callback) => callback?.Invoke();

    /// <summary>There are no rewarded adverts to preload.</summary>
    public static void StartPreload() { }
}
