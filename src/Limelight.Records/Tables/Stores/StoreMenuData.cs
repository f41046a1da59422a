using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A store menu tab.</summary>
[Table("smp.bin")]
public class StoreMenuData : IAsset, ITiming
{
    /// <summary>Menu is open to the player.</summary>
    public bool unLock;

    /// <summary>Tab group the menu belongs to.</summary>
    public short tabGroup;

    /// <summary>Display order.</summary>
    public short orderIndex;

    /// <summary>Text id of the tab group's name.</summary>
    public long? tabGroupName;

    /// <summary>Text id of the tab's name.</summary>
    public long? tabName;

    /// <summary>Kind of store the menu shows.</summary>
    public short storeType;

    /// <summary>Badge of the menu (a <c>StoreMunuBadgeType</c> value).</summary>
    public short badgeIcon;

    /// <summary>Point reward codes of the menu.</summary>
    public string? pointRewardID;

    /// <summary>Korean banner contents.</summary>
    public string? bannerContentsKR;

    /// <summary>English banner contents.</summary>
    public string? bannerContentsUS;

    /// <summary>Time from which the menu is shown.</summary>
    [JsonProperty("displayStartAt")] public long? timeStartAt { get; set; }

    /// <summary>Time until which it is shown.</summary>
    [JsonProperty("displayEndAt")] public long? timeEndAt { get; set; }
}
