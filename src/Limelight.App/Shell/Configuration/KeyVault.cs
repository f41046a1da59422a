/*
 * Loads the configuration asset on first use and shares it through static properties. Those
 * properties go through Required, then Instance, then Load, which reads the JSON resource and runs
 * Init before the vault is handed out. Callers therefore see the ad keys already selected and the
 * server list already filled. Instance may be null, whereas the static section properties throw
 * when there is no vault.
 */
namespace Limelight.Shell;

/// <summary>
/// The values that differ from build to build: addresses, service keys and a few content codes. Read once, never written.
/// </summary>
public sealed partial class KeyVault
{
    public const string SCRIPTABLE_OBJECT_RESOURCES_PATH = "Data/";
    public const string SCRIPTABLE_OBJECT_FILE = "KeyVaultData";

    static KeyVault? instance;

    /// <summary>
    /// The sections start as empty instances, so Init can call into them without null checks.
    /// </summary>
    public GoogleMobileAdsData googleMobileAdsData = new();
    public WebClientIdData webClientIdData = new();
    public GameControlData gameControlData = new();
    public NetworkControlData networkControlData = new();
    public TapjoyData tapjoyData = new();
    public LoginControlData loginControlData = new();
    public CorvanAccountAPIData corvanAccountAPIData = new();
    public ETCData etcData = new();
    public SelectGroupCardPackImageData selectGroupCardPackImageData = new();
    public ProvidableItemCashVevazuRedeData providableItemCashVevazuRedeData = new();
    public RehearsalDeckSettingData rehearsalDeckSettingData = new();
    public InGameTutorialData inGameTutorialData = new();
    public SupportEmailAddressData supportEmailAddressData = new();
    public DeepLinkData deepLinkData = new();
    public ServerSetting serverSetting = new();
    bool isInit;

    /// <summary>
    /// Only a successful load is kept. After a failure the field stays null, so the next access
    /// tries again and logs the error again.
    /// </summary>
    public static KeyVault? Instance => instance ??= Load();

    public static GoogleMobileAdsData GoogleMobileAdsInfo => Required.googleMobileAdsData;
    public static WebClientIdData WebClientIdDataInfo => Required.webClientIdData;
    public static GameControlData GameControlDataInfo => Required.gameControlData;
    public static NetworkControlData NetworkControlInfo => Required.networkControlData;
    public static TapjoyData TapjoyDataInfo => Required.tapjoyData;
    public static LoginControlData LoginControlInfo => Required.loginControlData;
    public static CorvanAccountAPIData CorvanAccountAPIInfo => Required.corvanAccountAPIData;
    public static ETCData ETCInfo => Required.etcData;
    public static SelectGroupCardPackImageData SelectGroupCardPackImageInfo => Required.selectGroupCardPackImageData;
    public static ProvidableItemCashVevazuRedeData ProvidableItemCashVevazuRedeInfo => Required.providableItemCashVevazuRedeData;
    public static RehearsalDeckSettingData RehearsalDeckSettingInfo => Required.rehearsalDeckSettingData;
    public static InGameTutorialData InGameTutorialInfo => Required.inGameTutorialData;
    public static SupportEmailAddressData SupportEmailAddressInfo => Required.supportEmailAddressData;
    public static DeepLinkData DeepLinkInfo => Required.deepLinkData;
    public static ServerSetting ServerSettingInfo => Required.serverSetting;

    static KeyVault Required => Instance ?? throw new InvalidOperationException("The game cannot run without its configuration asset.");

    public void Init()
    {
        // A second call must not select the keys again, as that would undo a change made to the
        // current Tapjoy keys since the first.
        if (isInit)
            return;
        googleMobileAdsData.Init();
        tapjoyData.Init();
        serverSetting.Init();
        isInit = true;
    }

    static KeyVault? Load()
    {
        // Reads "Data/KeyVaultData"; a missing resource is passed on as empty text, and a null
        // result is logged and returned to the caller.
        var vault = WireJson.Read<KeyVault>(Resources.LoadText(SCRIPTABLE_OBJECT_RESOURCES_PATH + SCRIPTABLE_OBJECT_FILE) ?? "");
        if (vault is null)
            DebugX.LogError("KeyVault is not found.");
        vault?.Init();
        return vault;
    }
}
