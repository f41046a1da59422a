namespace Limelight.LocalServer;

/// <summary>
/// A call shows the token of a sign-in service. The hook of the service that issued it names its owner, or refuses the call.
/// Raised without an account.
/// </summary>
public sealed record ServiceTokenPresented(SNSPlatformType Platform, string Token)
{
    /// <summary>The owner's id at the service.</summary>
    public string? Subject { get; set; }

    public override string ToString() => $"{Platform}";
}
