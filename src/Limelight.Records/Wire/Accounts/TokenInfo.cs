namespace Limelight.Records.Wire;

/// <summary>The tokens of a sign-in.</summary>
public sealed class TokenInfo
{
    /// <summary>Access token.</summary>
    public string? access_token { get; set; }

    /// <summary>Token kind.</summary>
    public string? token_type { get; set; }

    /// <summary>Lifetime of the access token.</summary>
    public ulong expires_in { get; set; }

    /// <summary>Refresh token.</summary>
    public string? refresh_token { get; set; }
}
