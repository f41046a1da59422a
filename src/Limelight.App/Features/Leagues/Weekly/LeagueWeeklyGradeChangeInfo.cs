namespace Limelight.Features.Leagues;

/// <summary>
/// The last drop of class for not playing that the player was shown. It is kept on the device, as JSON under these names.
/// </summary>
public sealed class LeagueWeeklyGradeChangeInfo(long leagueWeeklyID, LeagueWeeklyClass nextClass)
{
    public const string PrefKey = "LeagueWeeklyGradeChangeInfo";

    public long leagueWeeklyID { get; set; } = leagueWeeklyID;
    public LeagueWeeklyClass nextClass { get; set; } = nextClass;
}
