using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>A user as others see them.</summary>
public class User : IUser
{
    /// <summary>User object id, the player's key on the server.</summary>
    public long objectID { get; set; }

    public string? nickname { get; set; }

    /// <summary>Special user type (<c>SpecialUserData</c> code; 0 ordinary).</summary>
    public short specialUserCode { get; set; }

    /// <summary>User kind.</summary>
    public int userType { get; set; }

    /// <summary>Player signed in with an account rather than as a guest.</summary>
    public bool isRegularUser { get; set; }

    /// <summary><c>ProfileData</c> code of the profile image shown.</summary>
    [JsonProperty("profileImage")]
    public int? profileCode { get; set; }

    /// <summary>Leader card shown with the player.</summary>
    public LeaderCard? leaderCard { get; set; }
}
