/*
 * RankingSeparate starts at 1000 and can be set while running; SelectDay stays 1.
 */
namespace Limelight.Pending;

public static class LimelightLeagueControl
{
    public static int RankingSeparate { get; set; } = 1000;
    public static int SelectDay => 1;
}
