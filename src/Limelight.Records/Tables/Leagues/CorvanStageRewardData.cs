using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>One reward step of the star league, read by the star-league reward control.</summary>
[Table("slr.bin")]
public class CorvanStageRewardData : IAsset
{
    /// <summary>Lower bound of the step's rank grade.</summary>
    public int? gradeMin;

    /// <summary>Upper bound of the step's rank grade.</summary>
    public int? gradeMax;

    /// <summary>Lower bound of the step's rank range.</summary>
    public int? rangeMin;

    /// <summary>Upper bound of the step's rank range.</summary>
    public int? rangeMax;

    /// <summary>Text of a JSON array of reward items, each an object {"id": item code, "quantity": count, "enable": flag}.</summary>
    public string? rewardItem;

    /// <summary>Text id of the step's name.</summary>
    public int localeName;

    /// <summary>Icon of reward 1 to 5.</summary>
    [JsonProperty("icon1")] public short? iconCode1;
    [JsonProperty("icon2")] public short? iconCode2;
    [JsonProperty("icon3")] public short? iconCode3;
    [JsonProperty("icon4")] public short? iconCode4;
    [JsonProperty("icon5")] public short? iconCode5;

    /// <summary>Text id of the name of reward 1 to 5.</summary>
    [JsonProperty("rewardName1")] public int? itemValue1;
    [JsonProperty("rewardName2")] public int? itemValue2;
    [JsonProperty("rewardName3")] public int? itemValue3;
    [JsonProperty("rewardName4")] public int? itemValue4;
    [JsonProperty("rewardName5")] public int? itemValue5;
}
