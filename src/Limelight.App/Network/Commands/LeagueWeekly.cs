/*
 * Queues the weekly league calls and hands on their decoded replies, changing no local state; a
 * failed call gives a null result.
 */
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands of the weekly league.</summary>
public sealed class LeagueWeekly : ICommand
{
    public static Handle getRank(Action<Handle, LeagueWeeklyInfo?>? callback) => Call("LeagueWeekly.getRank").Fetch(callback);

    /// <summary>
    /// The server's name for this command is getReward, without the "Weekly".
    /// </summary>
    public static Handle getWeeklyReward(Action<Handle, LeagueWeeklyReward?>? callback) => Call("LeagueWeekly.getReward").Fetch(callback);

    public static Handle takeLeagueGiftAll(Action<Handle, List<GiveSendHeadphone>?>? callback) =>
        Call("LeagueWeekly.takeLeagueGiftAll").Fetch(callback);

    public static Handle jumpUp(Action<Handle>? callback) => Call("LeagueWeekly.jumpUp").Send(callback);
}
