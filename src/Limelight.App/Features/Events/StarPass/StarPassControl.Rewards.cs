using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Network;

namespace Limelight.Features.Events;

// Claiming what a pass gives: its missions, its tier rewards one by one or all at once, and tiers bought with diamonds.
public static partial class StarPassControl
{
    /// <summary>True when that reward cannot be claimed: taken, a free one with no quantity, or no state or entry for it.</summary>
    public static bool GetRewardState(int starPassID, int tier, bool premium) =>
        GetDisplayData(starPassID)?.IsRewardClosed(tier, premium) ?? true;

    /// <summary>The two rewards of a tier; null when no pass is open, or the tier lies above the pass's top or has no entry.</summary>
    public static StarPassReward? GetTierOfReward(int starPassID, int tier)
    {
        if (!IsStarPassOpen || Find(starPassID) is not { } pass || tier > pass.PassMaxTier)
            return null;
        var free = FreePassRewardControl.Find(starPassID, tier);
        var premium = PremiumPassRewardControl.Find(starPassID, tier);
        return free is null && premium is null ? null : new StarPassReward(free, premium);
    }

    /// <summary>Claims a pass mission; the command keeps the tier change that it brings.</summary>
    public static void GetMissionReward(long progressId, Action<int, List<RecentProvide>?>? callback) => StarPass.getMissionReward(
        (handle, rewards) =>
            callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code, handle.isSucceed ? rewards : null), progressId);

    /// <summary>
    /// Buys tiers up to <paramref name="tier"/> for diamonds, and takes the pass's new state. The command speaks of the number of
    /// tiers to add, so the target is sent less the tier that the player has.
    /// </summary>
    public static void GetBuyTier(Action<int>? callback, int starPassID, int tier) => StarPass.buyTier((handle, state) =>
    {
        if (!handle.isSucceed || state is null)
        {
            callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code);
            return;
        }
        if (GetDisplayData(starPassID) is { } info)
        {
            var before = info.CurrentStarPassTier;
            info.SetState(state);
            if (info.CurrentStarPassTier > before)
                info.HighlightLevel = info.CurrentStarPassTier;
        }
        callback?.Invoke(ResponseCode.OK);
    }, starPassID, tier - (GetDisplayData(starPassID)?.CurrentStarPassTier ?? 1));

    /// <summary>Claims one tier reward, shows what it gave, and marks it taken.</summary>
    public static void GetTierReward(Action<int>? callback, int starPassID, int tier, bool premium) =>
        StarPass.getTierReward((handle, grants) =>
    {
        if (!handle.isSucceed)
        {
            callback?.Invoke(handle.code);
            return;
        }
        ShowRewards(grants, () =>
        {
            GetDisplayData(starPassID)?.MarkTaken(tier, tier, premium, !premium);
            callback?.Invoke(ResponseCode.OK);
        });
    }, starPassID, tier, premium);

    /// <summary>
    /// Claims every reward that waits. With something given, <paramref name="hideCall"/> hears true before the rewards show, and the
    /// rewards of tiers 1 to <paramref name="tier"/> are marked taken: the premium ones only with <paramref name="premium"/>.
    /// </summary>
    public static void GetTierRewardAll(Action<bool>? hideCall, Action<int>? callback, int starPassID, bool premium, int tier) =>
        StarPass.getTierRewardAll((handle, grants) =>
        {
            if (!handle.isSucceed || grants is not { Count: > 0 })
            {
                callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
                return;
            }
            hideCall?.Invoke(true);
            ShowRewards(grants, () =>
            {
                GetDisplayData(starPassID)?.MarkTaken(1, tier, premium, free: true);
                callback?.Invoke(ResponseCode.OK);
            });
        }, starPassID);

    static void ShowRewards(List<RecentProvide>? grants, Action done)
    {
        var list = ProvideControl.CreateList(grants);
        CardBookControl.RegistWithProvideList(list, _ =>
        {
            ProvideControl.Open(list, ProvideControl.Param.Obtained(), _ => done(), "");
        }, "");
    }
}
