/*
 * Open does nothing and can be called again without effect.
 */
namespace Limelight.Pending;

public static class LimelightLeagueRewardControl
{
    public static void Open() { }
}
