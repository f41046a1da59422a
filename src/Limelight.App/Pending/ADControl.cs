/*
 * Reports that no advert is showing, enabled or free, while the set-up methods do nothing.
 */
namespace Limelight.Pending;

public static class ADControl
{
    public static bool CheckShowingAd() => false;

    public static void SetUserId() { }

    /// <summary>
    /// Inside this class a plain ADType means this enum. The one in PlatformServices has to be
    /// qualified, hence the overloads for both.
    /// </summary>
    public enum ADType { Reward, Offerwall, GamePlay = 8, CardRefresh = 9 }
    public static bool IsEnabled(ADType type) => false;
    public static bool IsOn(PlatformServices.ADType type) => false;
    public static bool IsEnabled(PlatformServices.ADType type) => false;
    public static bool IsFreePremiumCardPack => false;
    public static bool IsFreeNormalCardPack => false;
    public static void CreateOfferwallPlacement() { }
    public static void PreloadRewardedAds() { }

    public static void SetPlacement() { }
    public static bool[] isAdEnable { get; set; } = new bool[8];
    public static bool IsFreeCardPacks => false;
    /// <summary>
    /// Reports OK before it returns, so callers waiting for the advert data go straight on.
    /// </summary>
    public static void GetAdminInfo(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
}
