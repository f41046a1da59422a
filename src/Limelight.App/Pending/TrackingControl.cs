namespace Limelight.Pending;

public static class TrackingControl
{
    public static void TrackEventLeague(int leagueClass) { }
    public static void TrackEventLogin(string method) { }
    public static void Open() { }
}
