using System.Globalization;
using Limelight.Network;

namespace Limelight.Shell;

// Where the service and its web pages are found.
public sealed partial class KeyVault
{
    public enum ManifestType { Orla, Pavo, ETC }

    public sealed record WebClientIdData(string WebClientID = "");

    public sealed record SupportEmailAddressData(string EMail = "");

    public sealed record DeepLinkData(string AppPageLink = "");

    public sealed class CorvanAccountAPIData
    {
        /// <summary>The client's credential at the account service. The setting "accountApiHeader" overrides the sample.</summary>
        public string APIHeader { get => Settings.Get("accountApiHeader") ?? field; init; } = "";
    }

    public sealed class NetworkControlData
    {
        /// <summary>The beginning of the manifest's address. The host sets it, to the local server unless it is told otherwise.</summary>
        public string ManifestHead { get => Settings.Get(Settings.Manifest) ?? field; init; } = "";
        public ManifestType ManifestType { get; init; }

        public string GetManifestURL(bool isRealServer, string serverCode, string versionString, long dateTimeToUnixTimeMs)
        {
            var environment = isRealServer ? "" : serverCode + "/";
            var middle = ManifestType switch
            {
                ManifestType.Orla => environment,
                ManifestType.Pavo => environment + "p_",
                _ => serverCode + "/manifest/",
            };
            return FormattableString.Invariant($"{ManifestHead}{middle}{versionString}.txt?t={dateTimeToUnixTimeMs}");
        }
    }

    /// <summary>
    /// The login queue's addresses, with {0} for the server's name. One that begins with "/" lies on the manifest's host.
    /// </summary>
    public sealed class LoginControlData
    {
        public string SequentialLoginEnter { get => OnManifestHost(field); init; } = "";
        public string SequentialLoginLeave { get => OnManifestHost(field); init; } = "";
    }

    /// <summary>An address that begins with "/" lies on the manifest's host, so that a local server serves it as well.</summary>
    public static string OnManifestHost(string address) =>
        address is ['/', ..] && Uri.TryCreate(NetworkControlInfo.ManifestHead, UriKind.Absolute, out var manifest)
            ? manifest.GetLeftPart(UriPartial.Authority) + address
            : address;

    /// <summary>
    /// Among the rest, the web pages' addresses, with {0} for the language and {1} for the project. They may lie on the manifest's host.
    /// </summary>
    public sealed class ETCData
    {
        public string SequentialRequestHeader { get; init; } = "";
        public string ShortProjectName { get; init; } = "";
        public string TosURL { get; init; } = "";
        public string TermsURL { get; init; } = "";
        public string PrivacyURL { get; init; } = "";
        public string PrivacyPolicyURL { get; init; } = "";
        public string RegisterURL { get; init; } = "";
        public bool IsArabicLanguage { get; init; }
        public bool IsTurkishLanguage { get; init; }
        public bool IsChineseLanguage { get; init; }
        public bool IsJapaneseLanguage { get; init; }

        public string GetTosUrl() => Page(TosURL);
        public string GetTermsUrl() => Page(TermsURL);
        public string GetPrivacyUrl() => Page(PrivacyURL);
        public string GetPrivacyPolicyUrl() => Page(PrivacyPolicyURL);

        public string GetRegisterUrl(int serverCode) =>
            string.Format(CultureInfo.InvariantCulture, RegisterURL,
                ServerSettingInfo.IsRealServer(serverCode) ? "" : "stage.", GetLocalCode());

        /// <summary>The language in which the web pages are asked for: the device's, where they have it.</summary>
        public string GetLocalCode() => Device.Language.Split('-', '_')[0].ToLowerInvariant() switch
        {
            "ar" when IsArabicLanguage => "ar",
            "zh" when IsChineseLanguage => LanguageConvert.ConvertLanguage(Device.Language) == Language.zhTW ? "zh-TW" : "zh",
            "ja" when IsJapaneseLanguage => "ja",
            "tr" when IsTurkishLanguage => "tr",
            ("id" or "ko" or "pt" or "es" or "th") and var code => code,
            _ => "en",
        };

        string Page(string format) => OnManifestHost(string.Format(CultureInfo.InvariantCulture,
            format, GetLocalCode(), ShortProjectName.ToLowerInvariant()));
    }
}
