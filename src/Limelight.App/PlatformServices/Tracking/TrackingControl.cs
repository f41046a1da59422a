namespace Limelight.PlatformServices;

/// <summary>
/// The analytics events of play, spending and progress. A desktop build reports to no analytics service, so each event is
/// dropped where it is raised; the names of the events stay here for the day one is connected.
/// </summary>
public static class TrackingControl
{
    public const string EventMusicPlay = "cv_music_play", EventSpendDiamond = "cv_spend_diamond", EventSpendRP = "cv_spend_rp",
        EventEarnRP = "cv_earn_rp", EventLeague = "cv_league", EventLogin = "cv_login", EventTutorial = "cv_tutorial_complete",
        EventDailyMission = "cv_daily_mission", EventWeeklyMission = "cv_weekly_mission";

    /// <summary>Nothing to connect to on the desktop.</summary>
    public static void Open() { }

    public static void TrackEventMusicPlay(int musicCode, int groupCode) { }

    public static void TrackEventSpendDiamond(int quantity) { }

    public static void TrackEventSpendRP(int quantity) { }

    public static void TrackEventEarnRP(int quantity, string source) { }

    public static void TrackEventLeague(int leagueClass) { }

    public static void TrackEventLogin(string method) { }

    public static void TrackEventTutorial(string result) { }

    public static void TrackEventDailyMission(int code) { }

    public static void TrackEventWeeklyMission(int code) { }
}
