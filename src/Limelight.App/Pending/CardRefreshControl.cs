/*
 * Keeps a refresh count that callers set directly; SetFirstClearReward does not change it.
 */
namespace Limelight.Pending;

public static class CardRefreshControl
{
    public static int RemainRefreshCount { get; set; }
    public static void SetFirstClearReward(Game.FirstClearReward reward, long gotchaCardObjectID) { }
}
