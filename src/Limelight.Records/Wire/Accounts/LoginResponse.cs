using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>The reply of the login commands, read by <c>Account.loginResult</c>.</summary>
public sealed class LoginResponse
{
    /// <summary>Special user type.</summary>
    public short specialUserCode { get; set; }

    public string? nickname { get; set; }

    /// <summary>Object id of the sign-in record.</summary>
    public long authObjectID { get; set; }

    /// <summary>Time the player was created.</summary>
    public long createdAt { get; set; }

    /// <summary>User kind.</summary>
    public int userType { get; set; }

    /// <summary>Player signed in with an account rather than as a guest.</summary>
    public bool isRegularUser { get; set; }

    /// <summary>Play-time attendance can be taken.</summary>
    public int playTimeTakeable { get; set; }

    /// <summary>State of the play-time attendance.</summary>
    public int playTimeStatus { get; set; }

    /// <summary>The signed-in player.</summary>
    [JsonProperty("user")]
    public Player? player { get; set; }

    /// <summary>Burning tickets in effect.</summary>
    public List<BurningTicketStatus>? burningTicketStatus { get; set; }
}
