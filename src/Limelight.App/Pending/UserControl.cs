namespace Limelight.Pending;

public static class UserControl
{
    public static long ObjectID => -1;

    public static void UpdateHeadphone(bool forced) { }

    public static Player? Me => null;

    public static void InitFirstClearReward(Game.FirstClearReward reward, long gotchaCardObject) { }
    public static void SetEmpty() { }
    public static long HeadphoneChargeTermMs { get; set; } = 300000;
    public static int InitMaxCardInvenCount { get; set; } = 200;
    public static int MaxCardInvenExpandCount { get; set; } = 300;
    public static int MaxRechagableHeadphone { get; set; } = 5;
    public static int NicknameChangeDiamondCost { get; set; } = 50;
    public static int MaxMicCount { get; set; } = 50;

    public static bool SameDayCheck(string key) => false;
    public static void SaveDayCheck(string key) { }
    public static void GetUserMusicContentsStatus(Action<int>? callback) => callback?.Invoke(ResponseCode.EXCEPT);
}
