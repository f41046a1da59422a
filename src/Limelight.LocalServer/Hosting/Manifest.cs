namespace Limelight.LocalServer;

/// <summary>What the game fetches first: the addresses and switches of the service. Changes show in the next fetch.</summary>
public sealed class Manifest(string address, bool encryptReplies)
{
    internal const string Path = "/manifest/";

    public string ActiveVersion_Android { get; set; } = "";
    public string ActiveVersion_IOS { get; set; } = "";
    public string ServerUrl { get; set; } = $"{address}{CallEndpoint.Path}";
    public string TermsVersion { get; set; } = "1";
    public string MusicRankServerUrl { get; set; } = $"{address}/ranking/";

    /// <summary>"0" for plain replies, "1" for encrypted ones. The server follows it from the next call on.</summary>
    public string Cryption { get; set; } = encryptReplies ? "1" : "0";

    public string OfferwallSuffix { get; set; } = "";
    public string MaintenanceUrl { get; set; } = "";
    public string ProbabilityUrl { get; set; } = $"{address}/pages/en/limelight/{WebPages.DropRates}";
    public string DateOfBirth { get; set; } = "0";
    public List<string> TesterIp { get; set; } = [];
    public string TitleBackgroundUrl { get; set; } = "";
    public string TitleBackgroundCount { get; set; } = "0";
    public string TitleBackgroundVideoUrl { get; set; } = "";
    public string CorvanAccountDev { get; set; } = "0";
    public string AssetLoadingVersion { get; set; } = "";

    internal bool EncryptsReplies => Cryption != "0";
}
