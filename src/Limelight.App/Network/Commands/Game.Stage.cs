/*
 * Carries a play from start to result in its normal, rehearsal, arena and star league modes. A
 * start command stores the play's id in Client.sessionID, and the complete command sends that id
 * ahead of the scores, so a start must have succeeded first. Completion replies meet in
 * ResultPlayComplete, which updates the league class, first-clear card and ticket count before the
 * callback runs. The star league differs at both ends: its start sets a star note count, and its
 * completion returns a bare reward list.
 */
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Newtonsoft.Json;
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands around a play, in all its modes, and the player's records.</summary>
public sealed partial class Game : ICommand
{
    /// <summary>
    /// Looked for inside a reward's tag, so a tag with further text around it matches too.
    /// </summary>
    const string LeagueGiftTag = "leagueGiftHeadPhone";

    public delegate void StageStartDelegate(Handle handle, List<SimpleNotice>? notices, int version, int yearMonth, long startedAt);

    /// <param name="count">How many headphones of the grant are a league gift.</param>
    public delegate void StageCompleteDelegate(Handle handle, Challenge? challenge,
        long transactionID, List<RecentProvide>? rewardList, int count);

    /// <summary>
    /// Read anew for each start, so the server is told the notice version held at that moment.
    /// </summary>
    static short NoticeVersion => (short)ServerNoticeControl.ServerNoticeVersion;

    /// <param name="isADFree">A watched advert pays for the play, in place of a headphone.</param>
    public static Handle stageStart(StageStartDelegate? callback, int musicCode, Difficult difficult, bool isADFree) =>
        Call("Game.stageStart", musicCode, difficult, NoticeVersion, isADFree).Send(handle => ResultPlayStart(handle, callback));

    /// <summary>
    /// Reuses the common start handler, so the session id is stored here too; the month and start
    /// time are dropped because this callback has no place for them.
    /// </summary>
    public static Handle rehearsalStageStart(Action<Handle, List<SimpleNotice>?, int>? callback, int musicCode, Difficult difficult) =>
        Call("Game.rehearsalStageStart", musicCode, difficult, NoticeVersion)
            .Send(handle => ResultPlayStart(handle, (_, notices, version, _, _) => callback?.Invoke(handle, notices, version)));

    /// <summary>
    /// The command belongs to the server's Arena class, but its reply is handled like a normal
    /// start.
    /// </summary>
    public static Handle arenaLeagueStart(StageStartDelegate? callback, int musicCode, Difficult difficult) =>
        Call("Arena.stageStart", musicCode, difficult, NoticeVersion).Send(handle => ResultPlayStart(handle, callback));

    /// <param name="today">The day of the league's week, 1 to 7, whose song is played.</param>
    public static Handle limelightLeagueStart(Action<Handle>? callback, int today, Difficult difficult) =>
        Call("StarLeague.corvanStageStart", today, difficult, NoticeVersion).Send(handle =>
        {
            // Both values are set together from one reply. A failed start changes neither, so the
            // previous play's values remain and the callback must check the handle before a play
            // begins.
            if (handle.ReadResult<LimelightLeagueStartResponse>() is { } reply)
                (Client.sessionID, Client.starNoteCount) = (reply.musicID, reply.vevazuRedeAppear);
            callback?.Invoke(handle);
        });

    /// <param name="cardScoreJson">A JSON array with an object per card of the deck: "o" is its object id, "s" its score.</param>
    public static Handle stageComplete(StageCompleteDelegate? callback, int score, int miss, int good, int perfect, int sPerfect, int combo,
        long leaderCardObjectID, bool missionVerify, int collectCount, int missionGood, int missionPerfect, int missionSPerfect,
        string? cardScoreJson) =>
        Complete("Game.stageComplete", hasLeagueClass: true, callback, [score, miss, good, perfect, sPerfect, combo, leaderCardObjectID,
            missionVerify, collectCount, missionGood, missionPerfect, missionSPerfect, cardScoreJson]);

    /// <summary>
    /// Sends the same values as a normal completion except the card scores, and leaves the league
    /// class alone.
    /// </summary>
    public static Handle rehearsalStageComplete(StageCompleteDelegate? callback, int score, int miss, int good, int perfect, int sPerfect,
        int combo, long leaderCardObjectID, bool missionVerify, int collectCount,
            int missionGood, int missionPerfect, int missionSPerfect) =>
        Complete("Game.rehearsalStageComplete", hasLeagueClass: false, callback, [score, miss, good, perfect, sPerfect, combo,
            leaderCardObjectID, missionVerify, collectCount, missionGood, missionPerfect, missionSPerfect]);

    public static Handle arenaStageComplete(StageCompleteDelegate? callback, int score, int miss, int good, int perfect, int sPerfect,
        int combo, long leaderCardObjectID, bool missionVerify, int collectCount,
            int missionGood, int missionPerfect, int missionSPerfect) =>
        Complete("Arena.stageComplete", hasLeagueClass: false, callback, [score, miss, good, perfect, sPerfect, combo, leaderCardObjectID,
            missionVerify, collectCount, missionGood, missionPerfect, missionSPerfect]);

    /// <summary>
    /// Four star counts stand where the other modes send the mission check and the collect count.
    /// The server gets values by position, so this list must not be aligned with the others.
    /// </summary>
    public static Handle limelightLeagueComplete(StageCompleteDelegate? callback, int score, int miss, int good, int perfect, int sPerfect,
        int combo, long leaderCardObjectID, int starMiss, int starGood, int starPerfect, int starSPerfect, int missionGood,
        int missionPerfect, int missionSPerfect) =>
        Complete("StarLeague.corvanStageComplete", hasLeagueClass: false, callback, [score, miss, good, perfect, sPerfect, combo,
            leaderCardObjectID, starMiss, starGood, starPerfect, starSPerfect, missionGood, missionPerfect, missionSPerfect]);

    /// <summary>
    /// Shared by the normal, rehearsal and arena starts. The session is stored before the callback
    /// runs, so the callback may start the play at once.
    /// </summary>
    static void ResultPlayStart(Handle handle, StageStartDelegate? callback)
    {
        var reply = handle.ReadResult<StageStartResponse>();
        // The id arrives as a long but is kept as an int, so only its low 32 bits survive:
        // 4294967301 would become 5. The star note count is zeroed so that none is carried over
        // from an earlier star league play.
        if (reply is not null)
            (Client.sessionID, Client.starNoteCount) = (unchecked((int)reply.musicID), 0);

        // The same result is read a second time in another shape, for the notices and their
        // version.
        var notices = handle.ReadResult<StageStart>();
        callback?.Invoke(handle, notices?.simpleNotice, notices?.version ?? 0, reply?.yearMonth ?? 0, reply?.startedAt ?? 0);
    }

    /// <summary>
    /// Puts the stored session id before the results: a score of 5000 in play 12 is sent as 12,
    /// 5000 and so on. The call ignores outdated data tables, so a play already finished still gets
    /// its answer.
    /// </summary>
    static Handle Complete(string command, bool hasLeagueClass, StageCompleteDelegate? callback, object?[] results) =>
        Call(command, [Client.sessionID, .. results]).IgnoringAssets().Send(handle => ResultPlayComplete(hasLeagueClass, handle, callback));

    /// <summary>
    /// The league mode is looked up when the reply arrives, not when the call is queued, so it must
    /// not change in between; otherwise the reply would be read in the wrong shape.
    /// </summary>
    static void ResultPlayComplete(bool hasLeagueClass, Handle handle, StageCompleteDelegate? callback)
    {
        // The star league answers with the grant alone.
        var reply = GameControl.IsLimelightLeague ? null : handle.ReadResult<StageCompleteResponse>();
        var rewards = GameControl.IsLimelightLeague ? handle.ReadResult<List<RecentProvide>>() : reply?.reward;
        if (reply is not null)
            Apply(reply, hasLeagueClass);
        else
            // A reply without a first-clear card, such as the star league's grant, leaves none to reveal: not one that an earlier
            // play offered, whose claim the server would refuse.
            UserControl.SetEmpty();

        // A reward without a tag compares as null and is passed over. The first match counts: a
        // tagged reward with quantity 3 makes the count 3, and no match makes it 0.
        var leagueGift = rewards?.Find(reward => reward.tag?.Contains(LeagueGiftTag) == true);
        callback?.Invoke(handle, reply?.challenge, reply?.transactionID ?? 0, rewards, leagueGift?.quantity ?? 0);
    }

    /// <summary>
    /// Applies a successful reply to the shared state. Only the normal completion passes true for
    /// the league class; for the others the member is ignored, since an absent number would read as
    /// 0.
    /// </summary>
    static void Apply(StageCompleteResponse reply, bool hasLeagueClass)
    {
        if (hasLeagueClass && !LeagueControl.IsRegisteredWeeklyLeague)
        {
            // Tracked and stored only while no weekly league is registered, so a later play does
            // not overwrite a class already held.
            TrackingControl.TrackEventLeague(reply.leagueClass);
            LeagueControl.SetLeagueClass(reply.leagueClass);
        }

        // One branch or the other always runs, so a card from an earlier play cannot remain on
        // offer after this one.
        if (reply.FirstClearReward is { } card)
            UserControl.InitFirstClearReward(card, reply.GotchaCardObjectID);
        else
            UserControl.SetEmpty();

        // An absent count reads as 0, so 0 leaves the stored tickets untouched.
        if (reply.ticketCount > 0)
            CollectEventControl.TicketCount = reply.ticketCount;
    }

    /// <summary>The card that the first clear of a song earns.</summary>
    public sealed class FirstClearReward
    {
        [JsonProperty("cardID")]
        public int CardID { get; set; }

        [JsonProperty("level")]
        public int Level { get; set; }

        [JsonProperty("grade")]
        public int Grade { get; set; }
    }

    /// <param name="musicID">The id of the play, not of the song.</param>
    sealed record StageStartResponse(long musicID, Challenge? challenge, int yearMonth, long startedAt);

    /// <summary>
    /// The play's id is an int here, so unlike the other starts it needs no narrowing.
    /// </summary>
    sealed record LimelightLeagueStartResponse(short vevazuRedeAppear, int musicID);

    /// <summary>
    /// The attributes tie the capitalised properties to the reply's lower-case names; the other
    /// parameters carry the JSON names themselves.
    /// </summary>
    sealed record StageCompleteResponse(
        [property: JsonProperty("firstClearReward")] FirstClearReward? FirstClearReward,
        [property: JsonProperty("gotchaCardObjectID")] long GotchaCardObjectID,
        Challenge? challenge, long transactionID, short leagueClass, int ticketCount, List<RecentProvide>? reward);
}
