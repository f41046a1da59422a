namespace Limelight.Network;

/// <summary>Which days of the star league's week show a "new" badge. It is saved as JSON under these member names.</summary>
public sealed class LimelightLeagueNewMark
{
    const int Days = 7;

    [Newtonsoft.Json.JsonConstructor]
    LimelightLeagueNewMark()
    {
    }

    public LimelightLeagueNewMark(int yearWeek, int currentDay)
    {
        this.yearWeek = yearWeek;
        musicInfos = [.. Enumerable.Range(1, Days).Select(day => new MusicInfo { day = day, isCurrentDay = day < currentDay })];
        RefreshInfo(currentDay);
    }

    public int yearWeek { get; set; }

    public MusicInfo[] musicInfos { get; set; } = [];

    /// <summary>Moves on to a day. The day that was current gains both badges; older days keep theirs.</summary>
    public void RefreshInfo(int currentDay)
    {
        foreach (var info in musicInfos)
        {
            if (info.day < currentDay && !info.isCurrentDay)
                continue;

            info.isMusicClick = info.isStartButtonClick = info.day < currentDay;
            info.isFutureSong = info.day > currentDay;
            if (!info.isFutureSong)
                info.isCurrentDay = info.day == currentDay;
        }
    }

    public bool IsSameYearWeek(int yearWeek) => this.yearWeek == yearWeek;

    public bool IsShowLimelightLeagueNewMark() => musicInfos.Any(info => info.isMusicClick || info.isStartButtonClick);

    public void SetInfo(int day, bool song, bool start)
    {
        if (musicInfos.ElementAtOrDefault(day - 1) is { } info)
            (info.isMusicClick, info.isStartButtonClick) = (song, start);
    }

    public (bool Song, bool Start) GetInfo(int day) =>
        musicInfos.ElementAtOrDefault(day - 1) is { } info ? (info.isMusicClick, info.isStartButtonClick) : default;

    public sealed class MusicInfo
    {
        /// <summary>From 1 to 7.</summary>
        public int day { get; set; }

        public bool isCurrentDay { get; set; }

        /// <summary>The day's song shows the badge.</summary>
        public bool isMusicClick { get; set; }

        /// <summary>The day's start button shows the badge.</summary>
        public bool isStartButtonClick { get; set; }

        public bool isFutureSong { get; set; }
    }
}
