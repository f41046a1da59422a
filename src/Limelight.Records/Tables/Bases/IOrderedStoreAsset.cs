using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A store row with a place in its store's order.</summary>
public class IOrderedStoreAsset : IStoreAsset, ISorted
{
    [JsonProperty("orderIndex")] public short index { get; set; }
}
