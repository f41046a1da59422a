/*
 * Queues the calls for records, favourites, user details and first-clear cards, and reshapes
 * replies whose form differs from what callers want. The stage status call also fills the local
 * record table, keyed by song id, before its callback runs. Most of the reply records below exist
 * only to name the JSON members being read.
 */
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

// Records, favourites and the rewards that follow a play.
public sealed partial class Game
{
    /// <summary>
    /// Stands for "no class", so that it cannot be mistaken for a class of 0.
    /// </summary>
    const int NoLeagueClass = -1;

    public delegate void WorldRecordsDelegate(
        Handle handle, List<MyRecord>? records, int rank, int musicPlayCount, int achievementCount, List<LeaderCard>? cards);

    public static Handle tutorialStepComplete(Action<Handle, List<RecentProvide>?>? callback, int step) =>
        Call("Game.tutorialStepComplete", step).Fetch(callback);

    /// <summary>Opens the table of the player's records; the callback gets the month's challenge and the month as yyyyMM.</summary>
    public static Handle getStageStatus(Action<Handle, Challenge?, int>? callback) => Call("Game.getStageStatus").Send(handle =>
    {
        // Null after a failed call, in which case the record table keeps its earlier content and
        // the callback gets no challenge and month 0.
        var reply = handle.ReadResult<StageStatusResponse>();
        if (reply is not null)
            Storage<short, Record>.Open(reply.musicList, record => record.musicID);
        callback?.Invoke(handle, reply?.challenge, reply?.yearMonth ?? 0);
    });

    public static Handle giveUpChallenge(Action<Handle>? callback) => Call("Game.giveUpChallenge").Send(callback);

    public static Handle provideRewardAgain(Action<Handle, List<RecentProvide>?>? callback, long transactionID) =>
        Call("Game.provideRewardAgain", transactionID).Fetch(callback);

    public static Handle getFavorites(Action<Handle, FavoriteInfo?>? callback) =>
        Call("Game.getFavorites").IgnoringAssets().Fetch(callback);

    /// <summary>
    /// The four lists are sent as four JSON texts in a fixed order: songs added, songs removed,
    /// groups added, groups removed. They have the same type, so a mix-up would compile.
    /// </summary>
    public static Handle setFavorites(Action<Handle>? callback, IEnumerable<int> musicAdd, IEnumerable<int> musicRemove,
        IEnumerable<int> groupAdd, IEnumerable<int> groupRemove) =>
        Call("Game.setFavorites", JsonText(musicAdd), JsonText(musicRemove), JsonText(groupAdd), JsonText(groupRemove))
            .IgnoringAssets().Send(callback);

    public static Handle getMyRecords(Action<Handle, List<MyRecord>?>? callback, int musicCode, string year) =>
        Call("Game.getMyRecords", musicCode, year).Fetch(callback, handle => handle.ReadResult<GetMyRecordsResponse>()?.myRecordList);

    /// <summary>
    /// The callback's argument order differs from the reply's: the records come first, then the
    /// rank and the counts.
    /// </summary>
    public static Handle getMyWorldRecords(WorldRecordsDelegate? callback, int musicCode, int worldRecordCode) =>
        Call("Game.getMyWorldRecords", musicCode, worldRecordCode).Send(handle =>
        {
            // The record is taken apart by position, not by name. Three of its members are ints,
            // so reordering them in its declaration would silently swap the rank and the counts. A
            // failed call gives zeros and a null list.
            var (rank, plays, records, achievements) = handle.ReadResult<GetMyWorldRecordsResponse>() ?? new(0, 0, null, 0);
            // The cards are those of the first record in the list; a null or empty list gives
            // null.
            callback?.Invoke(handle, records, rank, plays, achievements, records?.FirstOrDefault()?.cards);
        });

    /// <summary>The callback gets the player's league entry, their arena entry and their league class, which is -1 without one.</summary>
    public static Handle getUserInfo(Action<Handle, LeagueWeeklyInfo.Ranking?,
        ArenaWeeklyInfo.Ranking?, int>? callback, long targetUserObjectID) =>
        Call("Game.getUserInfo", targetUserObjectID).Send(handle => callback?.Invoke(
            handle,
            AnyMember<LeagueWeeklyInfo.Ranking>(handle, "leagueInfo"),
            AnyMember<ArenaWeeklyInfo.Ranking>(handle, "arenaInfo"),
            AnyMember<LeagueStanding>(handle, "leagueInfo")?.leagueClass ?? NoLeagueClass));

    public static Handle RefreshFirstClearCard(int musicCode, Action<Handle>? callback) =>
        Call("Game.refreshFirstClearCard", musicCode).Send(callback);

    /// <summary>Takes the first-clear card. The handle's result is a list of <see cref="RecentProvide"/>.</summary>
    public static Task<Handle> GetGotchaCard(long gotchaID)
    {
        // Turns the callback into a task. A failed call that reaches the callback completes the
        // task normally, so the awaiting code must check the handle and not wait for an exception.
        var completion = new TaskCompletionSource<Handle>();
        Call("Game.getGotchaCard", gotchaID).Send(completion.SetResult);
        return completion.Task;
    }

    sealed record StageStatusResponse(Record[]? musicList, Challenge? challenge, int yearMonth);

    sealed record GetMyRecordsResponse(List<MyRecord>? myRecordList);

    sealed record GetMyWorldRecordsResponse(int rank, int musicPlayCount, List<MyRecord>? myRecordList, int achievementCount);

    /// <summary>
    /// A second, narrower view of the same "leagueInfo" object that is also read as a ranking. The
    /// class is nullable so that a missing value becomes -1 and not 0.
    /// </summary>
    sealed record LeagueStanding(int? leagueClass);
}
