namespace Limelight.LocalServer;

/// <summary>
/// The seasons of music battles: each player's record of the open season, its top 100, the battles left today, and at a season's end
/// the rewards of the player's wins, posted to them as soon as they sign in or read their mail. A season's record belongs to one window
/// of its row: the next window of the same row starts afresh. The battles themselves run on the battle sockets.
/// </summary>
public static partial class MusicBattleCommands
{
    const int RankingLength = 100;
    const string RewardSubject = "Battle season rewards", RewardText = "Your rewards for the wins of the last battle season.";

    public static MusicBattleInfo GetRank(Call call)
    {
        var season = OpenSeason(call);
        call.Require(season is not null, ResponseCode.NOT_MUSIC_BATTLE_SEASON);
        var mine = Record(call, season);
        return new MusicBattleInfo
        {
            myPvPRankInfo = mine,
            otherPvPRankInfo = [.. Table(call, season.code).Take(RankingLength)],
        };
    }

    /// <summary>
    /// The final standing of the last ended season that the player battled in; nothing when there is none. The first answer for a
    /// season also posts the rewards of the player's wins.
    /// </summary>
    public static MusicBattleResult? GetMyRankAndReward(Call call)
    {
        var ended = call.Tables.Rows<MusicBattleSeasonData>()
            .Where(season => season.timeEndAt is { } end && end <= call.NowMs && call.State<BattleSeason>(season.code).TotalPlayCount > 0)
            .MaxBy(season => season.timeEndAt);
        if (ended is null)
            return null;
        var table = Table(call, ended.code);
        var place = table.FindIndex(entry => entry.owner == call.UserId);
        SendRewards(call, ended.code);
        return new MusicBattleResult { seasonCode = ended.code, rank = place + 1, rate = table[place].rate };
    }

    [On]
    static void SettleAtSignIn(Call call, LoggedIn signedIn) => SettleEndedSeasons(call);

    [On]
    static void SettleBeforeTheMail(Call call, PostBoxRead read) => SettleEndedSeasons(call);

    static void SettleEndedSeasons(Call call)
    {
        foreach (var season in call.Tables.Rows<MusicBattleSeasonData>())
        {
            var state = call.State<BattleSeason>(season.code);
            if (state.TotalPlayCount > 0 && (state.EndsAt ?? season.timeEndAt) is > 0 and var end && end <= call.NowMs)
                SendRewards(call, season.code);
        }
    }

    static void SendRewards(Call call, short season)
    {
        var state = call.State<BattleSeason>(season);
        if (state.Rewarded)
            return;
        state.Rewarded = true;
        var row = call.Tables.Rows<SeasonReward>().FirstOrDefault(reward => reward.seasonCode == season && reward.Covers(state.Win));
        foreach (var (item, quantity) in row?.Rewards() ?? [])
            PostBoxCommands.Send(call, RewardSubject, RewardText, ProvidableItem.Get(call, item).category, quantity);
    }

    /// <summary>The first season of the table that runs now; one without dates always runs.</summary>
    static MusicBattleSeasonData? OpenSeason(AnonymousCall call) => call.Tables.Rows<MusicBattleSeasonData>().FirstOrDefault(season =>
        (season.timeStartAt, season.timeEndAt) switch
        {
            (null or 0, null or 0) => true,
            (_, null or 0) => false,
            var (start, end) => (start ?? 0) <= call.NowMs && call.NowMs < end,
        });

    static MusicBattleUserInfo Record(Call call, MusicBattleSeasonData season)
    {
        var state = Current(call, season);
        var info = Info(call, call.UserId, season.code, state);
        info.rank = Table(call, season.code).FindIndex(entry => entry.owner == call.UserId) + 1;
        info.playableCount = (short)Math.Max(0, season.playable - state.PlayedToday);
        return info;
    }

    /// <summary>The player's record of the season's window that holds now, with the battles of today.</summary>
    static BattleSeason Current(Call call, MusicBattleSeasonData season)
    {
        var state = call.State<BattleSeason>(season.code);
        if (state.EndsAt != season.timeEndAt)
            StartWindow(call, season, state);
        if (state.Day != call.Now.Date)
            (state.Day, state.PlayedToday) = (call.Now.Date, 0);
        return state;
    }

    /// <summary>A record of a window that has ended is settled before the row's next window takes its place.</summary>
    static void StartWindow(Call call, MusicBattleSeasonData season, BattleSeason state)
    {
        if (state.EndsAt is { } ended && ended > 0 && ended <= call.NowMs && state.TotalPlayCount > 0)
        {
            SendRewards(call, season.code);
            (state.Win, state.Draw, state.Lose, state.TotalPlayCount, state.Disconnected) = (0, 0, 0, 0, 0);
            (state.CreatedAt, state.Rewarded) = (0, false);
        }
        state.EndsAt = season.timeEndAt;
    }

    /// <summary>
    /// The players who battled in a season, with the sample rivals and the battle rivals among them: the most wins first, then the
    /// fewest losses, the most draws, and the one who reached that record first.
    /// </summary>
    static List<MusicBattleUserInfo> Table(AnonymousCall call, short season)
    {
        var standings = Standings(call, season);
        return [.. standings.Select((_, place) => Row(call, season, standings, place))];
    }

    /// <summary>An entry of a season's ranking: a player's record, or a battle rival's with the rival, in the ranking's order.</summary>
    readonly record struct Standing(long Owner, BattleSeason State, BattleRivals.Rival? Rival);

    /// <summary>
    /// The order of <see cref="Table"/>, read from the records alone: a crowd's battles rank their players many times a second, and
    /// only a few of the rows are ever shown.
    /// </summary>
    static List<Standing> Standings(AnonymousCall call, short season)
    {
        List<(long UserId, BattleSeason State)> players = [.. call.EveryoneToRead<BattleSeason>(season)];
        var row = call.Tables.Rows<MusicBattleSeasonData>().FirstOrDefault(each => each.code == season);
        var (start, end) = (row?.timeStartAt ?? 0, row?.timeEndAt is { } until and > 0 ? until : long.MaxValue);
        var now = Math.Min(call.NowMs, end);
        var rivals = start > 0
            ? SampleRivals.Battling(call).Where(rival => !players.Exists(entry => entry.UserId == rival.Id))
                .Select(rival => (UserId: rival.Id, State: SampleRivals.Season(rival, start, now)))
            : [];
        var battleRivals = start > 0
            ? BattleRivals.All.Select(rival => new Standing(rival.Id, BattleRivals.Season(call, rival, season, start, now), rival))
            : [];
        return
        [
            .. players.Concat(rivals).Where(entry => entry.State.TotalPlayCount > 0)
                .Select(entry => new Standing(entry.UserId, entry.State, null))
                .Concat(battleRivals.Where(entry => entry.State.TotalPlayCount > 0))
                .OrderByDescending(entry => entry.State.Win).ThenBy(entry => entry.State.Lose).ThenByDescending(entry => entry.State.Draw)
                .ThenBy(entry => entry.State.CreatedAt),
        ];
    }

    /// <summary>The ranking's row at a place of the standings.</summary>
    static MusicBattleUserInfo Row(AnonymousCall call, short season, List<Standing> standings, int place)
    {
        var (owner, state, rival) = standings[place];
        return Ranked(rival is null ? Info(call, owner, season, state) : RivalInfo(rival, season, state), place);
    }

    /// <summary>A battle rival's record of a season, as the ranking lists it.</summary>
    internal static MusicBattleUserInfo RivalInfo(BattleRivals.Rival rival, short season, BattleSeason state) =>
        Record(season, rival.Id, rival.Name, rival.ProfileCode, state);

    /// <summary>A battle rival as "players" lists them, with their place in the season and its share of the ranking as the rate.</summary>
    internal static MusicBattleUserInfo? RankedRival(AnonymousCall call, short season, long rivalId)
    {
        var table = Table(call, season);
        if (table.FirstOrDefault(info => info.owner == rivalId) is not { } rival)
            return null;
        rival.rate = TopShare(rival.rank, table.Count);
        return rival;
    }

    static MusicBattleUserInfo Ranked(MusicBattleUserInfo info, int place)
    {
        info.rank = place + 1;
        return info;
    }

    static MusicBattleUserInfo Info(AnonymousCall call, long userId, short season, BattleSeason state)
    {
        var player = call.StateOf<Player>(userId);
        return Record(season, userId, player.nickname, player.profileCode ?? 0, state);
    }

    /// <summary>A player's or a rival's record of a season, as the ranking lists it.</summary>
    static MusicBattleUserInfo Record(short season, long owner, string? nickname, long profileImage, BattleSeason state) => new()
    {
        seasonCode = season,
        owner = owner,
        win = state.Win,
        draw = state.Draw,
        lose = state.Lose,
        totalPlayCount = state.TotalPlayCount,
        createdAt = state.CreatedAt,
        nickname = nickname,
        profileImage = profileImage,
        rate = state.TotalPlayCount == 0 ? 0 : (double)state.Win / state.TotalPlayCount,
    };

    /// <summary>A player's record of one season.</summary>
    public sealed class BattleSeason
    {
        public int Win { get; set; }
        public int Draw { get; set; }
        public int Lose { get; set; }
        public int TotalPlayCount { get; set; }
        public long CreatedAt { get; set; }
        public DateTime Day { get; set; }
        public int PlayedToday { get; set; }
        public bool Rewarded { get; set; }

        /// <summary>The end of the season's window that this record belongs to; none for a record kept before windows were.</summary>
        public long? EndsAt { get; set; }

        /// <summary>Battles that the player left before their end.</summary>
        public int Disconnected { get; set; }
    }
}
