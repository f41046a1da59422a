/*
 * Exposes one battle's players, results and rewards as read-only values. Each record and the
 * reward list is null, so readers must check before use; WinState and the start sync time are 0.
 */
namespace Limelight.Pending;

public static class PVPGameServer
{
    public static float GetStartSyncSeconds() => 0;

    public static PVPPlayerInfo? MyInfo => null;
    public static PVPPlayerInfo? EnemyInfo => null;
    public static PVPResultInfo? MyResult => null;
    public static PVPResultInfo? EnemyResult => null;
    public static int WinState => 0;
    public static PVPShortUserInfo? MyRankInfo => null;
    public static PVPShortUserInfo? NextRankInfo => null;
    public static List<RecentProvide>? ResultRewards => null;
}
