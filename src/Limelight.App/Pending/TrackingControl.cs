/*
 * Accepts tracking events and drops them. A caller may report before or after Open, with any
 * quantity or code, and gets neither a result nor an error back.
 */
namespace Limelight.Pending;

public static class TrackingControl
{
    public static void TrackEventMusicPlay(int musicCode, int groupCode) { }
    public static void TrackEventSpendDiamond(int quantity) { }
    public static void TrackEventLeague(int leagueClass) { }
    public static void TrackEventLogin(string method) { }
    public static void Open() { }
    public static void TrackEventSpendRP(int quantity) { }
    public static void TrackEventEarnRP(int quantity, string source) { }
    public static void TrackEventTutorial(string result) { }
}
