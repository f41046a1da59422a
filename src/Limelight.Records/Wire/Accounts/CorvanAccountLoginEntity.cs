using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>The reply of the token login and token refresh.</summary>
public sealed class CorvanAccountLoginEntity : CorvanAccountEntity
{
    /// <summary>Tokens of the sign-in.</summary>
    [JsonProperty("data")]
    public TokenInfo? info { get; set; }

    /// <summary>Some deployments of the service send the same object under "info".</summary>
    [JsonProperty("info")]
    TokenInfo? InfoAlias
    {
        set => info = value ?? info;
    }
}
