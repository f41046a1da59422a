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

    /// <summary>The weekly league class that the play counted for. The league's hook sets it; the completion reply carries it.</summary>
    public LeagueWeeklyClass LeagueClass { get; set; } = LeagueWeeklyClass.None;

    /// <summary>What the play grants. Hooks add what they have granted, and the reply shows it.</summary>
    public List<RecentProvide> Rewards { get; } = [];
}
