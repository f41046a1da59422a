using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>The base of the rows with a 32-bit code.</summary>
public class IAsset32 : IKeyed<int>
{
    [JsonProperty("code")] public int code32;

    int IKeyed<int>.Key => code32;
}
