using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A general setting: five texts and five integers.</summary>
[Table("cmm.bin")]
public class CommonData : IAsset
{
    /// <summary>Row switched on.</summary>
    [JsonProperty("isEnable")] public bool enable;

    /// <summary>Text values 1 to 5 (missing ones stay null).</summary>
    [JsonProperty("sV01")] public string? strValue1;
    [JsonProperty("sV02")] public string? strValue2;
    [JsonProperty("sV03")] public string? strValue3;
    [JsonProperty("sV04")] public string? strValue4;
    [JsonProperty("sV05")] public string? strValue5;

    /// <summary>Integer values 1 to 5 (a missing one reads as 0).</summary>
    [JsonProperty("iV01")] public int? value1;
    [JsonProperty("iV02")] public int? value2;
    [JsonProperty("iV03")] public int? value3;
    [JsonProperty("iV04")] public int? value4;
    [JsonProperty("iV05")] public int? value5;
}
