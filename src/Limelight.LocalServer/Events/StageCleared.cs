namespace Limelight.LocalServer;

/// <summary>A player has finished a song, in any mode.</summary>
public sealed record StageCleared(StageCleared.PlayMode Mode, short MusicCode, Difficult Difficulty, int Score)
{
    public enum PlayMode
    {
        Normal,
        Rehearsal,
        Arena,
        StarLeague,
        Battle,
    }

    public int Miss { get; init; }
    public int Good { get; init; }
    public int Perfect { get; init; }
    public int SuperPerfect { get; init; }
    public int Combo { get; init; }

    /// <summary>The day of the star league's week that a star-league play was for; 0 in the other modes.</summary>
    public int Day { get; init; }

    /// <summary>The card that the game shows beside the player for this play, when it names one of theirs; none keeps the former.</summary>
    public LeaderCard? Leader { get; init; }

    /// <summary>Collect notes hit in the play, as the game counted them.</summary>
    public int CollectCount { get; init; }

    /// <summary>The player's tickets of the running collect event after the play; 0 without one. The event's hook sets it.</summary>
    public int TicketCount { get; set; }

    /// <summary>The weekly league class that the play counted for. The league's hook sets it; the completion reply carries it.</summary>
    public LeagueWeeklyClass LeagueClass { get; set; } = LeagueWeeklyClass.None;

    /// <summary>What the play grants. Hooks add what they have granted, and the reply shows it.</summary>
    public List<RecentProvide> Rewards { get; } = [];
}
