using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>
/// The reply of <c>Account.disconnectCorvanSSO</c> and <c>Account.disconnectSNSBegin</c>: the sign-in data of the guest account the
/// player falls back to.
/// </summary>
public sealed class DisconnectResponse
{
    /// <summary>Account kind of the new sign-in.</summary>
    public int provider { get; set; }

    /// <summary>Account id of the new sign-in.</summary>
    [JsonProperty("userID")]
    public string? accountCode { get; set; }

    /// <summary>Password of that sign-in.</summary>
    [JsonProperty("localPassword")]
    public string? accessToken { get; set; }
}
