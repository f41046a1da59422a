/*
 * Holds the keys of two ad services and, beside the configured sets, the values currently in use.
 * Init copies one configured set into the Current properties, and the lookups read only those, so
 * they yield empty text until KeyVault.Init has run. The configured values are init-only and stay
 * as loaded.
 */
using Limelight.PlatformServices;

namespace Limelight.Shell;

// The keys of the advertising and offerwall services.
public sealed partial class KeyVault
{
    public sealed record ADUnitID(string LobbyID = "", string MessageID = "", string RewardID = "", string NormalCardPackID = "",
        string PremiumCardPackID = "", string GamePlayID = "", string CardRefreshID = "");

    public sealed class GoogleMobileAdsData
    {
        public string AdxAppKeyAndroid { get; init; } = "";
        public string AdxAppKeyIOS { get; init; } = "";
        public ADUnitID AndroidDev { get; init; } = new();
        public ADUnitID AndroidRelease { get; init; } = new();
        public ADUnitID IOSDev { get; init; } = new();
        public ADUnitID IOSRelease { get; init; } = new();
        public string CurrentAppKey { get; private set; } = "";
        public ADUnitID CurrentADUnitID { get; private set; } = new();

        public void Init() => (CurrentAppKey, CurrentADUnitID) = (AdxAppKeyAndroid, AndroidRelease);

        public string GetAdxAppKey()
        {
            // An empty key is logged but still returned, so the caller has to cope with it.
            if (string.IsNullOrEmpty(CurrentAppKey))
                DebugX.LogError("ADX App Key is Empty.");
            return CurrentAppKey;
        }

        /// <summary>
        /// A type without an arm gives empty text without logging, the same result as a unit that
        /// was left out of the configuration.
        /// </summary>
        public string GetADUnitID(ADType type) => type switch
        {
            ADType.Lobby => CurrentADUnitID.LobbyID,
            ADType.Message => CurrentADUnitID.MessageID,
            ADType.Reward => CurrentADUnitID.RewardID,
            ADType.NormalCardPack => CurrentADUnitID.NormalCardPackID,
            ADType.PremiumCardPack => CurrentADUnitID.PremiumCardPackID,
            ADType.GamePlay => CurrentADUnitID.GamePlayID,
            ADType.CardRefresh => CurrentADUnitID.CardRefreshID,
            _ => "",
        };
    }

    public sealed record TapjoyData(string RealAndroidKey = "", string DevAndroidKey = "", string RealIOSKey = "", string DevIOSKey = "")
    {
        public string CurrentAndroidKey { get; set; } = "";
        public string CurrentIOSKey { get; set; } = "";

        /// <summary>
        /// Overwrites both current keys, so a different key must be set after KeyVault.Init, whose
        /// guard keeps this from running twice through it.
        /// </summary>
        public void Init() => (CurrentAndroidKey, CurrentIOSKey) = (RealAndroidKey, RealIOSKey);
    }
}
