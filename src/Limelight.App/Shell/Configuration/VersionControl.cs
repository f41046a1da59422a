/*
 * Answers questions about the running build from a lazily loaded BuildConfig, the app and client
 * versions, and device preferences. Server lookups start from ServerType, which yields either the
 * configured code or a temporary redirect, and KeyVault turns that code into names. A separate
 * display override affects only DisplayServerCode. Open resets the redirect, loads the
 * configuration and records the current version code.
 */
using System.Globalization;
using Limelight.Features.Wallet;
using Limelight.Network;

namespace Limelight.Shell;

/// <summary>Says what build this is: its configuration, its versions and the server environment in use.</summary>
public static partial class VersionControl
{
    const string LastVersionCodeKey = "swlkqswjsjhzme";

    static BuildConfig? config;

    /// <summary>Loaded on first use and kept for the process.</summary>
    public static BuildConfig Config => config ??= WireJson.Read<BuildConfig>(Resources.LoadText("Data/build") ?? "") ?? new();

    public static int BuildNumber { get => Config.buildNumber; set => Config.buildNumber = value; }
    public static int VersionBuiltIn { get => Config.versionBuiltIn; set => Config.versionBuiltIn = value; }
    public static bool IsSelectableServer { get => Config.useSelectableServer; set => Config.useSelectableServer = value; }
    public static Language BuildLanguage { get => Config.buildLanguage; set => Config.buildLanguage = value; }
    public static int TrackingTypeValue => (int)Config.trackingType;
    public static string TrackingTypeString => Config.trackingType.ToString().ToLowerInvariant();
    public static bool TrackingDebug => Config.trackingDebugMode;
    public static Channel TargetDevice => Channel.ANDROID;

    /// <summary>Whether a developer's choice of server replaces the configured one.</summary>
    public static bool IsRedirectedServerDatas { get; set; }
    public static int RedirectedServerType { get; set; }
    public static bool IsDisplayServerDatas { get; set; }
    public static int DisplayServerType { get; set; }

    public static int ServerType
    {
        get => IsRedirectedServerDatas ? RedirectedServerType : Config.serverType;
        set
        {
            // During a redirect both values are written, so the choice outlives
            // ClearRedirectServerDatas. With 7 configured and 2 redirected, setting 3 makes both
            // 3, and clearing the redirect still leaves 3.
            if (IsRedirectedServerDatas)
                RedirectedServerType = value;
            Config.serverType = value;
        }
    }

    /// <summary>
    /// One-based: server code 0 gives 1.
    /// </summary>
    public static int ServerNumber => ServerType + 1;
    public static string ServerCode => KeyVault.ServerSettingInfo.GetServerCode(ServerType);
    /// <summary>
    /// Gives the environment's name rather than its server code, and reads the configured type
    /// directly, so a redirect does not show here.
    /// </summary>
    public static string DisplayServerCode =>
        KeyVault.ServerSettingInfo.GetName(IsDisplayServerDatas ? DisplayServerType : Config.serverType);

    public static string VersionString => AppInfo.Version;

    /// <summary>The version as players see it.</summary>
    public static string VersionStringDistribution => VersionString;

    /// <summary>The version in full, such as orla-1.2.3.45.678.1.8.select-tk-real.</summary>
    public static string VersionStringDevelopment =>
        $"{GetGameType().ToString().ToLowerInvariant()}-{VersionString}.{BuildNumber}.{VersionCode}.{VersionBuiltIn}.{VersionClientApi}."
        + $"{(IsSelectableServer ? "select" : DisplayServerCode)}-tk-{TrackingTypeString}{(TrackingDebug ? "-debug" : "")}";

    public static int VersionCode => SystemBridgeCS.BundleVersionCode;
    public static int LastVersionCode
    {
        get => Preferences.GetInt(LastVersionCodeKey);
        set => Preferences.SetInt(LastVersionCodeKey, value);
    }
    public static int VersionClientApi => Client.apiVersion;
    public static int VersionClientAsset => Client.assetVersion;

    public static bool IsDateOfBirth { get; set; }

    /// <summary>The signed-in player's date of birth as entered on this device, or 0.</summary>
    public static int DateOfBirth
    {
        get => Preferences.GetInt(DateOfBirthKey);
        set
        {
            // The key contains the current user's ObjectID, so the user must be known before this
            // is set; otherwise the date is stored under another key.
            Preferences.SetInt(DateOfBirthKey, value);
            IsDateOfBirth = true;
        }
    }

    static string DateOfBirthKey => FormattableString.Invariant($"DateOfBirth_{UserControl.ObjectID}");

    public static void Open()
    {
        ClearRedirectServerDatas();
        _ = Config;
        // After this the stored code equals the running one, so a check for a changed build has to
        // read LastVersionCode before Open.
        if (LastVersionCode != VersionCode)
            LastVersionCode = VersionCode;
    }

    public static GAME_TYPE GetGameType() => Config.gameType;

    public static void ClearRedirectServerDatas() => (IsRedirectedServerDatas, RedirectedServerType) = (false, 0);

    public static void ClearDisplayRedirectServerDatas() => (IsDisplayServerDatas, DisplayServerType) = (false, 0);

    /// <summary>
    /// Compares with the date stored for the current user; with none stored, only 0 matches.
    /// </summary>
    public static void CheckDateOfBirth(int value) => IsDateOfBirth = value == DateOfBirth;

    /// <summary>Whether this build is older than the cut line. Missing parts count as 0; a part that is no number fails.</summary>
    public static bool IsLessVersion(string cutlineVersion) => ToNumbers(VersionString).CompareTo(ToNumbers(cutlineVersion)) < 0;

    static (int Major, int Minor, int Patch) ToNumbers(string version)
    {
        var parts = version.Split('.');
        return (At(0), At(1), At(2));

        int At(int index) => index < parts.Length ? int.Parse(parts[index], CultureInfo.InvariantCulture) : 0;
    }
}
