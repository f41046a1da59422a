using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>An intensify event, built in memory from the server's event values.</summary>
public class IntensifyEventData : IAsset, ITiming
{
    /// <summary>Factor applied to intensify success rates.</summary>
    public double probabilityRate;

    /// <summary>Factor applied to intensify prices.</summary>
    public double priceRate;

    /// <summary>Start of the row's window.</summary>
    [JsonProperty("startAt")] public long? timeStartAt { get; set; }

    /// <summary>End of the row's window.</summary>
    [JsonProperty("endAt")] public long? timeEndAt { get; set; }
}
