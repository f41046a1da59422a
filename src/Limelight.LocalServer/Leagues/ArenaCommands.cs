/*
 * Keeps each player's arena membership in an ArenaStanding and answers the arena's screens from
 * it. EnterArena starts a fresh standing, CountPlay adds scores to it as StageCleared events
 * arrive, and GetArenaReward closes it after the end. Rankings are not stored: Table gathers and
 * sorts the members anew for each request, and both the rank and the reward are read from it.
 * Places are counted from 0 inside this code. The Member flag is mirrored in Player.isArenaMember,
 * so the two must change together.
 */
namespace Limelight.LocalServer;

/// <summary>
/// The arena: a player of the top class enters a running arena for a fee, scores with their eight best arena songs, receives a free
/// mic once a day, and after the arena's end claims the reward of their place, which ends the membership.
/// </summary>
public static partial class ArenaCommands
{
    /// <summary>
    /// SongsCounted matches the eight song and score pairs that Row fills. Neighbours is the number
    /// of rows shown on each side of the player's own.
    /// </summary>
    const int SongsCounted = 8, Neighbours = 5;
    const string RewardTag = "arenaReward";
    const string EntryGiftSubject = "Welcome to the arena", EntryGiftText = "A gift for entering the arena. Good luck!";
    static readonly TimeSpan ScoreRefresh = TimeSpan.FromHours(1);

    public static ArenaBasicInfo GetArenaData(Call call)
    {
        var league = call.State<LeagueStanding>();
        var arena = call.State<ArenaStanding>();
        var open = OpenArena(call);
        // Only a result of the week just before the current one counts; after a skipped week the
        // three last-league fields stay null.
        var last = league.Last is { } result && result.Week == LeagueWeeks.Current(call) - 1 ? result : null;
        // The update time is the next full hour: at 14:25 it is 14:00 plus one hour, so 15:00. A
        // member sees the end of the arena they entered, anyone else that of the open one, if
        // there is one.
        return new ArenaBasicInfo
        {
            scoreList = open is null ? [] : Average(call, open),
            scoreUpdateTime = ServerClock.ToMs(call.Now.Date.AddHours(call.Now.Hour) + ScoreRefresh),
            isAvailableArena = open is not null && !arena.Member && league.Class == LeagueWeeklyClass.ClassM3,
            arenaEndAt = arena.Member ? arena.EndAt : open?.arenaEndTime,
            lastLeagueTotalScore = last?.Total,
            lastLeagueClass = last is null ? null : (int)last.Class,
            // The game shows the place as it is counted, from 1.
            lastLeagueRank = last?.Place + 1,
        };
    }

    public static void EnterArena(Call call, short code)
    {
        var arena = call.State<ArenaStanding>();
        var row = OpenArena(call);
        // A player who is still a member of an ended arena is refused here too, until
        // GetArenaReward has ended that membership.
        call.Require(row is not null && row.code == code && !arena.Member, ResponseCode.ARENA_CAN_NOT_ENTER_TIME);
        call.Require(call.State<LeagueStanding>().Class == (LeagueWeeklyClass)row.entryLeague, ResponseCode.ARENA_CAN_NOT_ENTER_TIME);
        // Both fees are taken only after the checks have passed, and before any gift is posted or
        // the standing is reset.
        Balances.Charge(call, (PaymentCategory)row.payment1, row.entryFeeValue1);
        Balances.Charge(call, (PaymentCategory)row.payment2, row.entryFeeValue2);
        // What entering brings comes by post, so that the game, which is not told of it, finds it in the box.
        foreach (var (item, value) in new[] { (row.entryRewardItem1, row.entryRewardValue1), (row.entryRewardItem2, row.entryRewardValue2) })
            if (value > 0 && item != 0)
                PostBoxCommands.Send(call, EntryGiftSubject, EntryGiftText, ProvidableItem.Get(call, item).category, value);

        (arena.Member, arena.Code, arena.EndAt, arena.Best, arena.FirstPlayAt, arena.UpdatedAt, arena.LastMic) =
            (true, row.code, row.arenaEndTime ?? 0, [], 0, call.NowMs, 0);
        // The reset above gives the standing an empty song list and a LastMic of 0, so nothing
        // carries over from an earlier arena and the daily mic can be had at once. This copy of
        // the flag has to follow it.
        call.Player.isArenaMember = true;
    }

    public static ArenaWeeklyInfo GetArenaRank(Call call)
    {
        var arena = call.State<ArenaStanding>();
        call.Require(arena.Member, ResponseCode.ARENA_NOT_ENTERED_LEAGUE);
        var table = Table(call, arena);
        // FindIndex gives -1 for a player who is not in the table, which is turned into the first
        // place.
        var own = Math.Max(0, table.FindIndex(entry => entry.UserId == call.UserId));
        // Row 0 goes out as rankingTop1, so the list starts at 1 or later. For place 10 it starts
        // at 5 and takes 10 + 5 + 1 - 5 = 11 rows, 5 to 15; for place 0 it takes rows 1 to 5.
        var from = Math.Max(1, own - Neighbours);
        return new ArenaWeeklyInfo
        {
            arenaEndAt = arena.EndAt,
            rankingTop1 = Row(call, table[0]),
            ranking = [.. table.Skip(from).Take(own + Neighbours + 1 - from).Select(entry => Row(call, entry))],
            myRank = own,
            lastMicCharged = arena.LastMic,
            micChargeEndAt = arena.EndAt,
        };
    }

    public static DailyMic GetDailyMic(Call call)
    {
        var arena = call.State<ArenaStanding>();
        call.Require(arena.Member && call.NowMs < arena.EndAt, ResponseCode.ARENA_NOT_ENTERED_LEAGUE);
        // Calendar days in UTC+9 are compared, not spans of 24 hours: a mic taken at 23:59 allows
        // the next one at 00:00. A LastMic of 0 means none was taken in this arena.
        call.Require(arena.LastMic == 0 || ServerClock.ToDateTime(arena.LastMic).Date < call.Now.Date,
            ResponseCode.ARENA_ALREADY_RECEIVED_FREE_DAILY_MIC);
        var count = (int)(call.Tables.Find<ArenaInfoData>(arena.Code)?.dailyRewardValue ?? 0);
        var player = call.Player;
        // Paid and free mics share one limit, and the gift is refused whole rather than cut. With
        // a limit of 10 and 9 mics held, a gift of 2 fails; LastMic is then untouched, so the
        // player can spend some and ask again the same day.
        call.Require(player.mic + player.freeMic + count <= call.Tables.ConfigInt(GameConfig.MAX_MIC_COUNT),
            ResponseCode.EXCEED_MAX_MIC_COUNT);

        Grants.Give(call, PaymentCategory.FREE_MIC, count, "arenaDailyMic");
        arena.LastMic = call.NowMs;
        return new DailyMic { mic = player.mic, freeMic = player.freeMic, count = count };
    }

    public static ArenaLeagueReward GetArenaReward(Call call)
    {
        var arena = call.State<ArenaStanding>();
        // Plays count only before EndAt and rewards open at EndAt itself, so the player's own
        // total can no longer change once they may claim.
        call.Require(arena.Member && call.NowMs >= arena.EndAt, ResponseCode.DO_NOT_REWARD_YET);
        var table = Table(call, arena);
        var place = Math.Max(0, table.FindIndex(entry => entry.UserId == call.UserId));
        // The first fitting row wins, so the bounded bands rely on the table's rising order.
        // gradeMax is exclusive and places start at 0: a gradeMax of 10 covers places 0 to 9. A
        // null gradeMax marks an open-ended band, which starts at gradeMin. Without a fitting band
        // the reward list is empty.
        var band = call.Tables.Rows<ArenaRewardData>()
            .FirstOrDefault(band => place < band.gradeMax || band.gradeMax is null && place >= band.gradeMin);
        var granted = band is null ? [] : Grants.Give(call,
            (PaymentCategory)band.itemCategory, band.rewardValue, RewardTag, band.rewardItem);

        // The first three places are sent apart, so this list starts at index 3 or later. For
        // place 1 it takes 1 + 5 + 1 - 3 = 4 rows, 3 to 6.
        var from = Math.Max(3, place - Neighbours);
        var reply = new ArenaLeagueReward
        {
            myRank = place,
            reward = granted,
            rankingTop3 = [.. table.Take(3).Select(entry => FinalRow(call, entry))],
            ranking = [.. table.Skip(from).Take(place + Neighbours + 1 - from).Select(entry => FinalRow(call, entry))],
        };
        // This must stay after Table, which lists only standings with Member set. Clearing it also
        // makes a second claim fail the check at the top.
        arena.Member = false;
        call.Player.isArenaMember = false;
        return reply;
    }

    /// <summary>An arena play counts its song's best score, the eight best making the total.</summary>
    [On]
    static void CountPlay(Call call, StageCleared stage)
    {
        // The hook runs for plays of every mode, so it filters for itself. A play begun in time
        // but finished at or after the end is not counted.
        var arena = call.State<ArenaStanding>();
        if (stage.Mode != StageCleared.PlayMode.Arena || !arena.Member || call.NowMs >= arena.EndAt)
            return;
        // 0 stands for no play yet; the first play sets the time whatever its score.
        if (arena.FirstPlayAt == 0)
            arena.FirstPlayAt = call.NowMs;
        // A song without a record counts as 0. Only a higher score is stored, so repeating a best
        // of 900 leaves UpdatedAt alone and keeps the player's standing in a tie.
        if (stage.Score > arena.Best.GetValueOrDefault(stage.MusicCode))
            (arena.Best[stage.MusicCode], arena.UpdatedAt) = (stage.Score, call.NowMs);
    }

    /// <summary>A player's arena row, while they are a member.</summary>
    internal static ArenaWeeklyInfo.Ranking? MemberRow(AnonymousCall call, long userId) =>
        call.StateOf<ArenaStanding>(userId) is { Member: true } standing ? Row(call, (userId, standing)) : null;

    /// <summary>
    /// A missing start counts as long past, while a missing end makes the row never open. The end
    /// is exclusive, and the first matching row is taken when several overlap.
    /// </summary>
    static ArenaInfoData? OpenArena(AnonymousCall call) => call.Tables.Rows<ArenaInfoData>().FirstOrDefault(row =>
        row.entryLeague == (short)LeagueWeeklyClass.ClassM3 && (row.arenaStartTime ?? long.MinValue) <= call.NowMs
            && call.NowMs < (row.arenaEndTime ?? long.MinValue));

    /// <summary>The members of the player's arena, best first: higher total, then the earlier time, then the earlier entry.</summary>
    static List<(long UserId, ArenaStanding Standing)> Table(Call call, ArenaStanding mine) =>
        [.. Members(call, mine.Code, mine.EndAt)
            .OrderByDescending(entry => entry.Standing.Total).ThenBy(entry => entry.Standing.UpdatedAt).ThenBy(entry => entry.UserId)];

    // The sample rivals of the master classes are members of every arena, with their best songs.
    static List<(long UserId, ArenaStanding Standing)> Members(AnonymousCall call, short code, long endAt)
    {
        // The end time is compared along with the code, so standings from another run of the same
        // arena code stay out.
        List<(long UserId, ArenaStanding Standing)> members =
            [.. call.Everyone<ArenaStanding>().Where(entry => entry.State.Member && entry.State.Code == code && entry.State.EndAt == endAt)];
        // A rival whose id is already among the stored members is left out, so that nobody is
        // listed twice. Rivals keep an UpdatedAt of 0 and therefore rank ahead of a player with
        // the same total.
        var rivals = SampleRivals.InArena(call, LeagueRules.SongsCounted).Where(rival => !members.Exists(entry => entry.UserId == rival.Id))
            .Select(rival => (UserId: rival.Id, Standing: new ArenaStanding { Member = true, Code = code, EndAt = endAt, Best = new(rival.Best) }));
        return [.. members.Concat(rivals)];
    }

    /// <summary>
    /// The average total of the running arena's members who have scored, under the class that enters it; none while nobody has.
    /// </summary>
    static List<ArenaAvgScore> Average(AnonymousCall call, ArenaInfoData arena)
    {
        // Members without points are dropped, so new entrants do not pull the average down.
        var totals = Members(call, arena.code, arena.arenaEndTime ?? 0).Select(entry => (long)entry.Standing.Total).Where(total => total > 0).ToList();
        // Math.Round takes halves to the even number: totals of 1000 and 1001 average 1000.5 and
        // give 1000.
        return totals.Count == 0 ? [] : [new ArenaAvgScore { grade = arena.entryLeague, score = (long)Math.Round(totals.Average()) }];
    }

    static ArenaWeeklyInfo.Ranking Row(AnonymousCall call, (long UserId, ArenaStanding Standing) entry)
    {
        var player = call.StateOf<Player>(entry.UserId);
        // The top songs are sorted once here. Song fills the places past the end of the list: with
        // three songs, slots 4 to 8 carry RecordlessSong and a score of 0.
        var songs = entry.Standing.Top();
        (short, int) Song(int index) => index < songs.Count ? songs[index] : (LeagueRules.RecordlessSong, 0);
        return new ArenaWeeklyInfo.Ranking
        {
            objectID = entry.UserId,
            nickname = player.nickname,
            specialUserCode = player.specialUserCode,
            profileCode = player.profileCode,
            leaderCard = player.leaderCard,
            firstPlayAt = entry.Standing.FirstPlayAt,
            updatedAt = entry.Standing.UpdatedAt,
            sortId = entry.UserId,
            music1ID = Song(0).Item1,
            score1 = Song(0).Item2,
            music2ID = Song(1).Item1,
            score2 = Song(1).Item2,
            music3ID = Song(2).Item1,
            score3 = Song(2).Item2,
            music4ID = Song(3).Item1,
            score4 = Song(3).Item2,
            music5ID = Song(4).Item1,
            score5 = Song(4).Item2,
            music6ID = Song(5).Item1,
            score6 = Song(5).Item2,
            music7ID = Song(6).Item1,
            score7 = Song(6).Item2,
            music8ID = Song(7).Item1,
            score8 = Song(7).Item2,
        };
    }

    /// <summary>
    /// Builds on the player's general profile from Players.AsSeen and adds the total, where Row
    /// lists the single songs.
    /// </summary>
    static ArenaLeagueReward.Ranking FinalRow(AnonymousCall call, (long UserId, ArenaStanding Standing) entry)
    {
        var row = Players.AsSeen<ArenaLeagueReward.Ranking>(call, entry.UserId);
        (row.updatedAt, row.totalScore, row.sortId) = (entry.Standing.FirstPlayAt, entry.Standing.Total, entry.UserId);
        return row;
    }

    /// <summary>A player's membership of an arena and their best arena songs in it.</summary>
    public sealed class ArenaStanding
    {
        public bool Member { get; set; }
        public short Code { get; set; }
        /// <summary>
        /// Copied from the arena's row on entry. Together with Code it decides whose standings are
        /// ranked against each other.
        /// </summary>
        public long EndAt { get; set; }
        /// <summary>
        /// The best score by music code, for all songs played and not just the counted ones.
        /// </summary>
        public Dictionary<short, int> Best { get; set; } = [];
        public long FirstPlayAt { get; set; }
        /// <summary>
        /// The time of entry at first, then of the latest improved score; the earlier one wins a
        /// tie in Table.
        /// </summary>
        public long UpdatedAt { get; set; }
        public long LastMic { get; set; }

        /// <summary>
        /// Equal scores are ordered by the lower music code, so the choice of the eighth song does
        /// not depend on the dictionary's order.
        /// </summary>
        public List<(short, int)> Top() =>
            [.. Best.OrderByDescending(song => song.Value)
                .ThenBy(song => song.Key).Take(SongsCounted).Select(song => (song.Key, song.Value))];

        /// <summary>
        /// Computed from Best on every read, so it cannot fall out of step with the scores. With
        /// nine songs the lowest adds nothing.
        /// </summary>
        public int Total => Top().Sum(song => song.Item2);
    }
}
