/*
 * Queues the live theme calls and fills the local table of theme cards from the list reply. The
 * setters send a flag for on or off and report through the handle alone, leaving that table
 * unchanged.
 */
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands of the player's live themes.</summary>
public sealed class LiveTheme : ICommand
{
    const short NoLeader = -1;

    public delegate void ListDelegate(Handle handle, short leader, List<short> sounds, List<short> livePhotos);

    /// <summary>Opens the table of the player's live-theme cards.</summary>
    public static Handle getList(ListDelegate? callback) => Call("LiveThemeBook.getList").Send(handle =>
    {
        // Reads a result whatever the reply's code, so the table is opened whenever there is one;
        // without one the old table stays.
        var reply = handle.ReadAnyResult<LiveThemeGetListResponse>();
        if (reply is not null)
            Storage<short, LiveThemeCard>.Open(reply.liveThemeCards, card => card.cardID);
        // Missing lists become empty and a missing leader becomes -1, so the callback needs no
        // null checks on them.
        callback?.Invoke(handle, reply?.liveThemeLeader ?? NoLeader, reply?.liveThemeSounds ?? [], reply?.liveThemeGifs ?? []);
    });

    public static Handle setLeader(Action<Handle>? callback, long themeCode, bool isSet) =>
        Call("LiveThemeBook.setLeader", themeCode, isSet).Send(callback);

    public static Handle equip(Action<Handle>? callback, long objectID, bool equip) =>
        Call("LiveThemeBook.equipCard", objectID, equip).Send(callback);

    public static Handle applyBackground(Action<Handle>? callback, long objectID, bool apply) =>
        Call("LiveThemeBook.equipBackground", objectID, apply).Send(callback);

    sealed record LiveThemeGetListResponse(
        List<LiveThemeCard>? liveThemeCards, List<short>? liveThemeSounds, List<short>? liveThemeGifs, short? liveThemeLeader);
}
