/*
 * Numbers the league popup types explicitly, so reordering them keeps their values.
 */
namespace Limelight.Pending;

public sealed class LeaguePopup : Popup
{
    public enum TYPE { WeeklyLeague = 0, LimelightLeague = 1, Arena = 2 }
}
