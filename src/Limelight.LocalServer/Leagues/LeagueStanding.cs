namespace Limelight.LocalServer;

/// <summary>A player's place in the weekly league: their class, the week they were placed in, and that week's best songs.</summary>
public sealed class LeagueStanding
{
    public LeagueWeeklyClass Class { get; set; } = LeagueWeeklyClass.ClassB1;

    /// <summary>The week of the group the player is in; 0 when none. An ended week stays until its reward is claimed.</summary>
    public long Week { get; set; }

    public int Group { get; set; }

    /// <summary>The best score of each song in that week.</summary>
    public Dictionary<short, int> Best { get; set; } = [];

    public long UpdatedAt { get; set; }

    /// <summary>
    /// The card that stands by the player's name this week: the one that the game named for the play that set the week's best, as it
    /// tells the player on the result. Until a play names one, the card that leads the player's profile stands there.
    /// </summary>
    public LeaderCard? Card { get; set; }

    /// <summary>The last week in which the player was placed.</summary>
    public long LastActiveWeek { get; set; }

    /// <summary>A drop for not playing, shown through the week in which it was made.</summary>
    public long DropWeek { get; set; }
    public LeagueWeeklyClass ClassBeforeDrop { get; set; } = LeagueWeeklyClass.None;

    /// <summary>The class that a jump-up ticket reaches after the last claim, until the player is placed again; None when spent.</summary>
    public LeagueWeeklyClass JumpTo { get; set; } = LeagueWeeklyClass.None;

    /// <summary>How the last claimed week ended.</summary>
    public LeagueResult? Last { get; set; }

    public List<(short Song, int Score)> TopSongs(int count) =>
        [.. Best.OrderByDescending(song => song.Value).ThenBy(song => song.Key).Take(count).Select(song => (song.Key, song.Value))];

    public int Total => TopSongs(LeagueRules.SongsCounted).Sum(song => song.Score);
}
