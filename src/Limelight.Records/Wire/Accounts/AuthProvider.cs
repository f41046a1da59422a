namespace Limelight.Records.Wire;

/// <summary>The kind of credentials that an account signs in with.</summary>
public enum AuthProvider
{
    GUEST = 0,
    MEMBERSHIP = 1,
}
