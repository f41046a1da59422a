using System.Runtime.InteropServices;

namespace Limelight.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    const string IdKey = "engine.deviceId";

    /// <summary>Raised for every address that the game hands to the desktop.</summary>
    public static event Action<string>? UrlOpened;

    /// <summary>The player's language as a tag such as "en-US" or "zh-TW". The setting "language" overrides the system's.</summary>
    public static string Language => Settings.Get("language") ?? DesktopServices.Current.Language;

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>A random id that stays with the data folder. It may sign a guest in, so it is kept as a secret.</summary>
    public static string Id
    {
        get
        {
            if (!Secrets.Has(IdKey))
                Secrets.Set(IdKey, Guid.NewGuid().ToString("N"));
            return Secrets.Get(IdKey);
        }
    }

    /// <summary>The most frames a second that the window draws. 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the display is kept from going to sleep.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Opens a web or mail address in the player's own program. Any other scheme could start anything, and is refused.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
            return false;

        UrlOpened?.Invoke(url);
        return DesktopServices.Current.Open(address);
    }
}
