namespace Limelight.Pending;

public static class UserControl
{
    public static long ObjectID => -1;

    public static void UpdateHeadphone(bool forced) { }

    public static Player? Me => null;

    public static void InitFirstClearReward(Game.FirstClearReward reward, long gotchaCardObject) { }
    public static void SetEmpty() { }
}
