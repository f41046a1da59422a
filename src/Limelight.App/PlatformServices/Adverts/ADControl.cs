using Limelight.Features.Lobby;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Network;

namespace Limelight.PlatformServices;

/// <summary>
/// Rewarded adverts and the offerwall. The server says which advert types are switched on and when each was last rewarded; a desktop
/// window has no video or offerwall to show, so the advert flow passes over the video (see <see cref="Features.Lobby.ADAssist"/>).
/// </summary>
public static class ADControl
{
    /// <summary>The switch and cool time of one advert type, as the server last gave them.</summary>
    public sealed class State
    {
        public ADInfo adInfoData { get; init; } = new();
    }

    // The types whose cool time keeps them from being watched again at once.
    static readonly ADType[] CooledTypes = [ADType.Lobby, ADType.Message, ADType.NormalCardPack, ADType.PremiumCardPack, ADType.GamePlay];

    static readonly Dictionary<ADType, State> states = [];

    /// <summary>How many adverts were on screen since the last check.</summary>
    public static int showingAd { get; private set; }

    /// <summary>The flags behind <see cref="IsAdEnable"/>; the lobby replaces them with fresh ones each time it opens.</summary>
    public static bool[]? isAdEnable;

    /// <summary>Which advert types can be watched now, by type, as the flows that count their cool times last found; made on first use.</summary>
    public static bool[] IsAdEnable => isAdEnable ??= new bool[8];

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

    /// <summary>
    /// Switched on by the server and, for the cooled types, past its cool time. Finding the post box's advert available marks the
    /// post box, as new mail would.
    /// </summary>
    public static bool IsEnabled(ADType type)
    {
        var enabled = IsOn(type) && (!CooledTypes.Contains(type) || TimeControl.CurrentTime >= RemainingTime(type));
        if (enabled && type == ADType.Message)
            MessageControl.IsNewMark = true;
        return enabled;
    }

    /// <summary>Switched on by the server, whatever its cool time.</summary>
    public static bool IsOn(ADType type) => states.TryGetValue(type, out var state) && state.adInfoData.isEnable;

    /// <summary>The server's state of a type; a type that it did not name reads as switched off.</summary>
    public static State GetData(ADType type) => states.TryGetValue(type, out var state) ? state : new();

    /// <summary>The end of a running cool time, or the earliest date-time when none runs.</summary>
    public static DateTime RemainingTime(ADType type)
    {
        if (!states.TryGetValue(type, out var state) || !state.adInfoData.isEnable || state.adInfoData.dateTime <= 0)
            return DateTime.MinValue;
        var end = state.adInfoData.dateTime.MsToDateTime().AddHours(state.adInfoData.coolTimeHour);
        return end > TimeControl.CurrentTime ? end : DateTime.MinValue;
    }

    /// <summary>Starts the cool time of a type whose reward was just granted.</summary>
    public static void MarkRewarded(ADType type, long nowMs)
    {
        if (states.TryGetValue(type, out var state))
            state.adInfoData.dateTime = nowMs;
    }

    public static bool IsFreeNormalCardPack => CardStoreControl.IsExistsFreeNormalCardPack() && IsEnabled(ADType.NormalCardPack);
    public static bool IsFreePremiumCardPack => CardStoreControl.IsExistsFreePremiumCardPack() && IsEnabled(ADType.PremiumCardPack);
    public static bool IsFreeCardPacks => IsFreeNormalCardPack || IsFreePremiumCardPack;

    /// <summary>
    /// Asks the server which advert types are switched on and when each was last rewarded, then sorts the free card packs and tells
    /// their buttons, whatever the answer.
    /// </summary>
    public static void GetAdminInfo(Action<int>? callback) => Promotion.getAdminInfo((handle, infos) =>
    {
        if (handle.isSucceed)
        {
            states.Clear();
            foreach (var info in infos ?? [])
                states[(ADType)info.code] = new State { adInfoData = info };
        }
        CardStoreControl.SortDisplayList();
        BusKeys.StoreFreeRefresh.Notify();
        callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
    });

    /// <summary>Claims the reward of a watched advert; the callback gets the result code and, on success, the grants.</summary>
    public static void ProvideAdminReward(ADType type, Action<int, List<ProvideControl.Data>?>? callback) =>
        Promotion.provideAdminReward((handle, rewards) =>
        {
            if (handle.isSucceed)
                callback?.Invoke(ResponseCode.OK, [.. (rewards ?? []).Select(reward => new ProvideControl.Data(reward))]);
            else
                callback?.Invoke(handle.code, null);
        }, (int)type);

    /// <summary>There is no offerwall here.</summary>
    public static void RequestOfferwall(Action<bool>? callback) => callback?.Invoke(false);
    public static void ShowOfferwall(Action<bool>? callback) => callback?.Invoke(false);

    /// <summary>Forgets the server's advert state, at logout.</summary>
    public static void Clear() => states.Clear();
}
