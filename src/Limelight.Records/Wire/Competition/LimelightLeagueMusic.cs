namespace Limelight.Records.Wire;

/// <summary>The star league's songs of the week, day 1 first.</summary>
public sealed class LimelightLeagueMusic
{
    /// <summary>Year and week of the league.</summary>
    public int yearWeek { get; set; }

    /// <summary>Current day of the week, 1 to 7.</summary>
    public int curday { get; set; }

    /// <summary>One entry per day.</summary>
    public List<MusicInfo>? musicList { get; set; }

    /// <summary>One day of the week.</summary>
    public sealed class MusicInfo
    {
        /// <summary><c>MusicData</c> code of the day's song.</summary>
        public int music { get; set; }

        /// <summary>Player's score of the day.</summary>
        public long score { get; set; }

        /// <summary>Plays of the day.</summary>
        public int count { get; set; }

        /// <summary>Song changes of the day.</summary>
        public int changeCount { get; set; }
    }
}
