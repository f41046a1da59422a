using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>One group (or solo artist) with its deck size and emblem.</summary>
[Table("grd.bin")]
public class GroupData : IAsset32, ITiming, ISorted
{
    /// <summary><c>MajorGroupData</c> code the group belongs to.</summary>
    [JsonProperty("integrateCode")] public short? majorGroupCode;

    /// <summary>Number of card slots of the group's deck.</summary>
    [JsonProperty("equipableSlot")] public short memberCount;

    /// <summary>Text id of the group name.</summary>
    public int localeName;

    /// <summary>Text id of the name shown on cards.</summary>
    public int cardLocaleName;

    /// <summary>Address of the emblem image.</summary>
    public string? emblemImage;

    /// <summary>Index of the emblem.</summary>
    public short? emblemIndex;

    /// <summary>Name of a built-in emblem resource.</summary>
    public string? emblemBuiltInResId;

    /// <summary>A <c>GROUP_TYPE</c> value.</summary>
    public short? groupType;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary>Text id of the name shown on profiles.</summary>
    public int profileGroupName;

    /// <summary>Address of the best-card-book image.</summary>
    public string? bestCardbookImage;

    /// <summary>Time from which the group is shown.</summary>
    [JsonProperty("displayStartAt")] public long? timeStartAt { get; set; }

    /// <summary>Time until which the group is shown.</summary>
    [JsonProperty("displayEndAt")] public long? timeEndAt { get; set; }

    /// <summary>Display order.</summary>
    [JsonProperty("orderIndex")] public short index { get; set; }

    /// <summary>
    /// Second display order: used instead of <c>index</c> when the player's group sorting setting is on, and as the debut-date order.
    /// </summary>
    [JsonProperty("secondOrderIndex")] public short index2;
}
