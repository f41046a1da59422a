/*
 * Queues the arena calls made outside a play and keeps two pieces of local state in step with
 * them: the player's arena membership and the time of the last free mic. State changes happen
 * while the reply is being read, before the callback, so a callback already sees the new state.
 */
using Limelight.Features.Leagues;
using Limelight.Features.Wallet;
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The arena's commands outside a play. Its stages are started and completed by <see cref="Game"/>.</summary>
public sealed class Arena : ICommand
{
    /// <summary>Entering grants nothing, so the callback's list is always null.</summary>
    public static Handle enterArena(Action<Handle, List<RecentProvide>?>? callback, int code) =>
        Call("Arena.enterArena", (short)code).Send(handle =>
    {
        // A failed entry leaves the membership flag as it was, and with no current user the
        // assignment is skipped.
        if (handle.isSucceed)
            UserControl.Me?.isArenaMember = true;
        callback?.Invoke(handle, null);
    });

    public static Handle getRank(Action<Handle, ArenaWeeklyInfo?>? callback) => Call("Arena.getArenaRank").Fetch(callback);

    /// <summary>
    /// Clears the membership inside the read step, which runs even when no callback is given.
    /// </summary>
    public static Handle getArenaReward(Action<Handle, ArenaLeagueReward?>? callback) =>
        Call("Arena.getArenaReward").Fetch(callback, handle =>
    {
        if (handle.isSucceed)
            UserControl.Me?.isArenaMember = false;
        return handle.ReadResult<ArenaLeagueReward>();
    });

    public static Handle getDailyMic(Action<Handle, DailyMic?>? callback) =>
        Call("Arena.getDailyMic").IgnoringAssets().Fetch(callback, handle =>
    {
        if (handle.isSucceed)
            ArenaControl.SetFreeMicLastChargeTime();
        return handle.ReadResult<DailyMic>();
    });

    /// <summary>
    /// A reply without a result becomes an empty object, so this callback needs no null check.
    /// </summary>
    public static Handle getArenaData(Action<Handle, ArenaBasicInfo>? callback) =>
        Call("Arena.getArenaData").IgnoringAssets().Fetch(callback, handle => handle.ReadResult<ArenaBasicInfo>() ?? new());
}
