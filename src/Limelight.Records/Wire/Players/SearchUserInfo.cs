using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>One result of <c>Account.searchUser</c>.</summary>
public sealed class SearchUserInfo
{
    /// <summary>User object id.</summary>
    public long objectID { get; set; }

    /// <summary><c>ProfileData</c> code.</summary>
    public int? profileImage { get; set; }

    /// <summary>Weekly league the user is in.</summary>
    public int? leagueWeeklyID { get; set; }

    public string? nickname { get; set; }

    [JsonIgnore]
    public int ProfileImage => profileImage ?? -1;

    [JsonIgnore]
    public int LeagueWeeklyID => leagueWeeklyID ?? -1;
}
