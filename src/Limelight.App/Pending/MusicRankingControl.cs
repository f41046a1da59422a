/*
 * Ranking limits that can be set while running; 864000 seconds is ten days and 1800 is half an
 * hour.
 */
namespace Limelight.Pending;

public static class MusicRankingControl
{
    public static int DisplayCount { get; set; } = 100;
    public static long RefreshSummarySeconds { get; set; } = 864000;
    public static long RefreshViewSeconds { get; set; } = 1800;
}
