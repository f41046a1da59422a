namespace Limelight.Records.Wire;

/// <summary>One user's record of a battle season.</summary>
public sealed class MusicBattleUserInfo
{
    /// <summary><c>MusicBattleSeasonData</c> code.</summary>
    public short seasonCode { get; set; }

    /// <summary>User object id.</summary>
    public long owner { get; set; }

    /// <summary>Wins.</summary>
    public int win { get; set; }

    /// <summary>Draws.</summary>
    public int draw { get; set; }

    /// <summary>Losses.</summary>
    public int lose { get; set; }

    /// <summary>Battles left by disconnecting.</summary>
    public int disconnected { get; set; }

    /// <summary>Season state of the player.</summary>
    public short status { get; set; }

    /// <summary>Battles left.</summary>
    public short playableCount { get; set; }

    /// <summary>Battles played.</summary>
    public int totalPlayCount { get; set; }

    /// <summary>Time the record was created.</summary>
    public long createdAt { get; set; }

    public long rank { get; set; }
    public string? nickname { get; set; }

    /// <summary>Profile image code (64-bit here).</summary>
    public long profileImage { get; set; }

    /// <summary>Rating.</summary>
    public double rate { get; set; }
}
