using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>The base of rows whose code is a text.</summary>
public class IAssetStr : IKeyed<string>
{
    [JsonProperty("code")] public string? codeStr;

    string IKeyed<string>.Key => codeStr!;
}
