/*
 * Sends the season pass commands and reads their replies either whole or by one named member. The
 * three commands that claim rewards share Reward, which picks the grants out of the reply.
 * Claiming a mission also passes the tier change on to StarPassControl. The order of the arguments
 * sent is not always that of the parameters.
 */
using Limelight.Features.Events;
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands of the season pass.</summary>
public sealed class StarPass : ICommand
{
    public static Handle getPassStatus(Action<Handle, List<StarPassStateInfo>?>? callback) =>
        Call("StarPass.getPassStatus").Fetch(callback);

    /// <summary>
    /// The level is sent first, as a short, and the pass's code second, although the parameters
    /// stand the other way round.
    /// </summary>
    public static Handle buyTier(Action<Handle, StarPassStateInfo?>? callback, int starpassDataCode, int changeTierLevel) =>
        Call("StarPass.buyTier", (short)changeTierLevel, starpassDataCode).Fetch(callback,
            handle => Member<StarPassStateInfo>(handle, "starPassStatus"));

    public static Handle getMissionList(Action<Handle, List<MissionInfo>?>? callback) => Call("StarPass.getMissionList").Fetch(callback);

    public static Handle getMissionReward(Action<Handle, List<RecentProvide>?>? callback, long progressId) =>
        Call("StarPass.getMissionReward", progressId).Fetch(callback, handle =>
        {
            // One reply is read twice, here for the tiers and below for the grants.
            // StarPassControl therefore knows the new tier before the callback gets its list;
            // without tier data it is left alone.
            if (handle.ReadResult<TierInfoData>() is { } tiers)
                StarPassControl.SetTierInfo(tiers.previousTier, tiers.currentTier);
            return Reward(handle);
        });

    /// <summary>
    /// Sends the tier, then the premium flag, and the pass's id last.
    /// </summary>
    public static Handle getTierReward(Action<Handle, List<RecentProvide>?>? callback, int starpassID, int tier, bool premium) =>
        Call("StarPass.getTierReward", tier, premium, starpassID).Fetch(callback, Reward);

    public static Handle getTierRewardAll(Action<Handle, List<RecentProvide>?>? callback, int starpassID) =>
        Call("StarPass.getTierRewardAll", starpassID).Fetch(callback, Reward);

    static List<RecentProvide>? Reward(Handle handle) => Member<List<RecentProvide>>(handle, "reward");
}
