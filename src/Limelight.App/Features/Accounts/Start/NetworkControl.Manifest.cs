using System.Globalization;
using Limelight.Network;
using Newtonsoft.Json;

namespace Limelight.Features.Accounts;

// The manifest: a short file that names the game server and holds the switches that change without a new build.
public static partial class NetworkControl
{
    /// <summary>What <see cref="Client.endpoint"/> holds when the manifest could not be fetched, or could not be applied.</summary>
    const string FailedEndpoint = "error", ExceptEndpoint = "except";

    const string TermsVersionKey = "TermsVersion";
    const int NoTermsVersion = -1;

    /// <summary>A text up to this length, such as "none", is a placeholder and no address.</summary>
    const int LongestPlaceholder = 4;

    static ManifestJsonInfo? manifestInfo;
    static string[]? ManifestArray;
    static string musicRankingAddress = "";

    public static string OfferwallSuffix { get; private set; } = "";

    /// <summary>The page that announces a maintenance; empty when there is none.</summary>
    public static string MaintenanceUrl { get; private set; } = "";

    public static string ProbabilityUrl { get; private set; } = "";

    /// <summary>An address with {0} for an index below <see cref="TitleBackgroundCount"/>.</summary>
    public static string TitleBackgroundUrl { get; private set; } = "";

    public static int TitleBackgroundCount { get; private set; }
    public static string TitleBackgroundVideoUrl { get; private set; } = "";
    public static bool IsCorvanAccountDev { get; private set; }
    public static int VersionOfDateOfBirth { get; private set; }

    /// <summary>The client addresses that pass a maintenance.</summary>
    public static List<string> TesterIps { get; private set; } = [];

    public static string GetManifestURL() => KeyVault.NetworkControlInfo.GetManifestURL(
        KeyVault.ServerSettingInfo.IsRealServer(VersionControl.ServerType),
        VersionControl.ServerCode,
        VersionControl.VersionString,
        (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds);

    /// <summary>Fetches and applies the manifest. <see cref="ServerUrlChecked"/> turns true when that is over.</summary>
    public static void SetManifest(string address) => URLsControl.LoadFrom_Location(
        WWWFile.TYPE.Bytes, WWWFile.Location.CreateNet(address, noSave: true), order: WWWFile.ORDER.Foremost, callback: result =>
        {
            if (result.Value.IsSucceed)
                ApplyManifest(result.Value.Ascii ?? "");
            else
                FailManifest(STATE.CheckServerUrlFailed, FailedEndpoint, result.Value.Error, result.Value.Except);
        });

    /// <summary>One value as the manifest gave it.</summary>
    public static string GetManifest(MANIFEST code)
    {
        if (manifestInfo is null && ManifestArray is null)
            DebugX.LogError("Manifest is NULL!!");
        return (manifestInfo is null ? ManifestArray?.ElementAtOrDefault((int)code) : manifestInfo[code]) ?? "";
    }

    internal static void ApplyManifest(string text)
    {
        try
        {
            ParseManifest(text);
            CheckActiveVersion();
            Client.endpoint = ChooseEndpoint();
            CheckTermsVersion();
            ApplySwitches();
        }
        catch (Exception error)
        {
            FailManifest(STATE.CheckServerUrlExcept, ExceptEndpoint, ExceptEndpoint, error);
        }
    }

    static void FailManifest(STATE state, string marker, string? error, Exception? exception) =>
        (State, Client.endpoint, ServerUrlCheckError, ServerUrlCheckExcept) = (state, marker, error, exception);

    static void ParseManifest(string text)
    {
        try
        {
            manifestInfo = WireJson.Read<ManifestJsonInfo>(text) ?? throw new JsonException("The manifest is empty.");
        }
        catch (JsonException error)
        {
            (manifestInfo, ManifestArray) = (null, text.Split(','));
            DebugX.LogWarning(error.Message);
        }
    }

    static void CheckActiveVersion()
    {
        var version = manifestInfo is null ? ListValue(MANIFEST.ActiveVersion)?.FirstOrDefault() : manifestInfo.ActiveVersion_Android;
        if (!string.IsNullOrEmpty(version) && VersionControl.IsLessVersion(version))
            State = STATE.NeedsAppUpdate;
    }

    static string ChooseEndpoint()
    {
        var address = RequiredValue(MANIFEST.ServerUrl);
        if (!address.Contains("http://") && !address.Contains("https://"))
            address = "http://" + address;
        if (VersionControl.IsSelectableServer && ServerSetManager.IgnoreServerMaintenance != 0)
            address = address.Replace(".com/", ".com:8001");
        return ServerSetManager.serverCustomApiURL is { Length: > 0 } custom ? custom : address;
    }

    static void CheckTermsVersion()
    {
        var stored = Preferences.GetInt(TermsVersionKey, NoTermsVersion);
        var current = NumberValue(MANIFEST.TermsVersion) ?? NoTermsVersion;
        if (stored != NoTermsVersion && stored == current)
            return;

        IsTermsAndPolicy = false;
        Preferences.SetInt(TermsVersionKey, current);
    }

    static void ApplySwitches()
    {
        musicRankingAddress =
            ServerSetManager.serverCustomMusicRankingURL is { Length: > 0 } custom ? custom : GetManifest(MANIFEST.MusicRankServerUrl);
        Client.isDecrypted = NumberValue(MANIFEST.Cryption) is not (null or 0);
        OfferwallSuffix = GetManifest(MANIFEST.OfferwallSuffix);
        MaintenanceUrl = AddressValue(MANIFEST.MaintenanceUrl);
        VersionOfDateOfBirth = NumberValue(MANIFEST.DateOfBirth) ?? throw Missing(MANIFEST.DateOfBirth);
        ApplyTesters();
        ProbabilityUrl = AddressValue(MANIFEST.ProbabilityUrl);
        IsCorvanAccountDev = NumberValue(MANIFEST.CorvanAccountDev) is not (null or 0);
        TitleBackgroundUrl = GetManifest(MANIFEST.TitleBackgroundUrl);
        TitleBackgroundCount = NumberValue(MANIFEST.TitleBackgroundCount) ?? 0;
        TitleBackgroundVideoUrl = GetManifest(MANIFEST.TitleBackgroundVideoUrl);
    }

    /// <summary>An empty list leaves the testers as they were; only an empty position of the older form clears them.</summary>
    static void ApplyTesters()
    {
        var testers = manifestInfo is null ? ListValue(MANIFEST.TesterIp) : manifestInfo.TesterIp ?? throw Missing(MANIFEST.TesterIp);
        if (testers is not [])
            TesterIps = testers ?? [];
    }

    static int? NumberValue(MANIFEST code) => int.TryParse(GetManifest(code), CultureInfo.InvariantCulture, out var number) ? number : null;

    static string RequiredValue(MANIFEST code) => manifestInfo is null ? GetManifest(code) : manifestInfo[code] ?? throw Missing(code);

    static string AddressValue(MANIFEST code) => RequiredValue(code) is { Length: > LongestPlaceholder } address ? address : "";

    /// <summary>The older form cannot hold a comma, so its lists are JSON arrays with "|" between the elements.</summary>
    static List<string>? ListValue(MANIFEST code) => WireJson.Read<List<string>>(GetManifest(code).Replace('|', ','));

    static FormatException Missing(MANIFEST code) => new($"The manifest has no usable {code}.");

    public sealed record ManifestJsonInfo(
        string? ActiveVersion_Android, string? ActiveVersion_IOS, string? ServerUrl, string? TermsVersion, string? MusicRankServerUrl,
        string? Cryption, string? OfferwallSuffix, string? MaintenanceUrl, string? ProbabilityUrl, string? DateOfBirth,
        List<string>? TesterIp, string? TitleBackgroundUrl, string? TitleBackgroundCount, string? TitleBackgroundVideoUrl,
        string? CorvanAccountDev, string? AssetLoadingVersion)
    {
        public string? this[MANIFEST code] => code switch
        {
            MANIFEST.ServerUrl => ServerUrl,
            MANIFEST.TermsVersion => TermsVersion,
            MANIFEST.MusicRankServerUrl => MusicRankServerUrl,
            MANIFEST.Cryption => Cryption,
            MANIFEST.OfferwallSuffix => OfferwallSuffix,
            MANIFEST.MaintenanceUrl => MaintenanceUrl,
            MANIFEST.ProbabilityUrl => ProbabilityUrl,
            MANIFEST.ActiveVersion => ActiveVersion_Android,
            MANIFEST.DateOfBirth => DateOfBirth,
            MANIFEST.TitleBackgroundUrl => TitleBackgroundUrl,
            MANIFEST.TitleBackgroundCount => TitleBackgroundCount,
            MANIFEST.TitleBackgroundVideoUrl => TitleBackgroundVideoUrl,
            MANIFEST.CorvanAccountDev => CorvanAccountDev,
            _ => null,
        };
    }
}
