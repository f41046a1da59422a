/*
 * Queues the mission calls and hands on the lists they return, holding no state, so progress shown
 * elsewhere must be fetched again after a reward.
 */
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands of the daily, weekly, event and song missions.</summary>
public sealed class Mission : ICommand
{
    public static Handle getMissionList(Action<Handle, List<MissionInfo>?>? callback) => Call("Mission.getMissionList").Fetch(callback);

    public static Handle getEventMissionList(Action<Handle, List<MissionInfo>?>? callback) =>
        Call("Mission.getEventMissionList").Fetch(callback);

    public static Handle getContentMissionList(Action<Handle, List<MissionInfo>?>? callback, IEnumerable<short> contentsCodeList) =>
        Call("Mission.getContentMissionList", JsonText(contentsCodeList)).Fetch(callback);

    /// <summary>
    /// The rewards sit under the reply's "reward" member, not at its top level; a failed call or a
    /// missing member gives null.
    /// </summary>
    public static Handle getMissionReward(Action<Handle, List<RecentProvide>?>? callback, long progressId) =>
        Call("Mission.getMissionReward", progressId).Fetch(callback, handle => Member<List<RecentProvide>>(handle, "reward"));
}
