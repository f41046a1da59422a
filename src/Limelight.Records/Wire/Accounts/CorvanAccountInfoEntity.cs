using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>The reply of the account-information request.</summary>
public sealed class CorvanAccountInfoEntity : CorvanAccountEntity
{
    /// <summary>Account information.</summary>
    [JsonProperty("data")]
    public CorvanAccountInfo? info { get; set; }

    /// <summary>Some deployments of the service send the same object under "info".</summary>
    [JsonProperty("info")]
    CorvanAccountInfo? InfoAlias
    {
        set => info = value ?? info;
    }
}
