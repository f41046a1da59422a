namespace Limelight.Shell;

/// <summary>The platform's answer about a permission.</summary>
public enum PermissionResult
{
    /// <summary>Refused, and not to be asked for again.</summary>
    Denied,
    Granted,

    /// <summary>Refused for now.</summary>
    ShouldAsk,
}
