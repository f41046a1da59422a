namespace Limelight.Records.Wire;

/// <summary>The reply of <c>Account.createAuthentication</c>: the new player's sign-in data.</summary>
public sealed class Authentication
{
    /// <summary>User object id of the new player.</summary>
    public long userObjectID { get; set; }

    /// <summary><c>AuthProvider</c>: GUEST 0, MEMBERSHIP 1.</summary>
    public AuthProvider provider { get; set; }

    /// <summary>Account id the server made for the player.</summary>
    public string? userID { get; set; }

    /// <summary>Password of that account, issued by the server.</summary>
    public string? localPassword { get; set; }
}
