using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>What a row of the weekly league's ranking and of the arena's holds alike: the player and their first five songs' scores.</summary>
public abstract class WeeklyRanking : IUser, IUpdatedAt
{
    /// <summary>User object id.</summary>
    public long objectID { get; set; }

    /// <summary>Special user type.</summary>
    public short specialUserCode { get; set; }

    public string? nickname { get; set; }

    /// <summary>Profile image code.</summary>
    [JsonProperty("profileImage")]
    public int? profileCode { get; set; }

    public int level { get; set; }

    /// <summary>Leader card.</summary>
    public LeaderCard? leaderCard { get; set; }

    /// <summary>Time of the last score change.</summary>
    public long updatedAt { get; set; }

    public short music1ID { get; set; }
    public int score1 { get; set; }
    public short music2ID { get; set; }
    public int score2 { get; set; }
    public short music3ID { get; set; }
    public int score3 { get; set; }
    public short music4ID { get; set; }
    public int score4 { get; set; }
    public short music5ID { get; set; }
    public int score5 { get; set; }
}
