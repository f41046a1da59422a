namespace Limelight.PlatformServices;

/// <summary>
/// Rewarded adverts and the offerwall. A desktop window shows none, so every advert is switched off: nothing is shown or sent, and every
/// request is answered at once.
/// </summary>
public static class ADControl
{
    /// <summary>The switches and cool times of the server, by type; none are kept here, so every type reads as off.</summary>
    public sealed class State
    {
        public ADInfo adInfoData { get; init; } = new();
    }

    /// <summary>How many adverts were on screen since the last check.</summary>
    public static int showingAd { get; private set; }

    /// <summary>Which advert rewards the post box may offer, by type; made on first use.</summary>
    public static bool[] isAdEnable { get => field ??= new bool[8]; set; }

    /// <summary>True, and clears the count, when an advert was shown since the last check; none ever is here.</summary>
    public static bool CheckShowingAd()
    {
        var shown = showingAd > 0;
        showingAd = 0;
        return shown;
    }

    public static void SetUserId() { }
    public static void CreateOfferwallPlacement() { }
    public static void SetPlacement() { }

    /// <summary>Switched on and past its cool time; never here.</summary>
    public static bool IsEnabled(ADType type) => false;

    /// <summary>Switched on by the server; never here.</summary>
    public static bool IsOn(ADType type) => false;

    public static State GetData(ADType type) => new();

    /// <summary>The end of a running cool time; none runs here.</summary>
    public static DateTime RemainingTime(ADType type) => DateTime.MinValue;

    public static bool IsFreeNormalCardPack => CardStoreControl.IsExistsFreeNormalCardPack() && IsEnabled(ADType.NormalCardPack);
    public static bool IsFreePremiumCardPack => CardStoreControl.IsExistsFreePremiumCardPack() && IsEnabled(ADType.PremiumCardPack);
    public static bool IsFreeCardPacks => IsFreeNormalCardPack || IsFreePremiumCardPack;

    /// <summary>
    /// Refreshes what depends on the advert switches. There are no adverts to ask the server about, so all stay off; the free card
    /// packs are sorted and their buttons told, as after any answer.
    /// </summary>
    public static void GetAdminInfo(Action<int>? callback)
    {
        CardStoreControl.SortDisplayList();
        BusKeys.StoreFreeRefresh.Notify();
        callback?.Invoke(ResponseCode.OK);
    }

    /// <summary>No advert can be shown: answered at once as not ready.</summary>
    public static void ShowRewardVideo(ADType type, Action<GoogleMobileAdsScript.AdResult, string>? callback) =>
        callback?.Invoke(GoogleMobileAdsScript.AdResult.NotReady, LocaleControl.GetString(LocaleCodes.AD_NOT_AVAILABLE));

    public static void RequestOfferwall(Action<bool>? callback) => callback?.Invoke(false);
    public static void ShowOfferwall(Action<bool>? callback) => callback?.Invoke(false);
}
