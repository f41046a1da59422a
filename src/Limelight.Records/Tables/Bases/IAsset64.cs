using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>The base of the rows with a 64-bit code.</summary>
public class IAsset64 : IKeyed<long>
{
    [JsonProperty("code")] public long code64;

    long IKeyed<long>.Key => code64;
}
