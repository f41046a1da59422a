/*
 * Runs the weekly song league on two pieces of state: a StarWeek for each player and week, with a
 * song, best score, play count and change count for each day, and a StarLeagueHistory of weeks
 * played and claimed. A cleared play reaches CountPlay, which updates the day and marks the week
 * as played. The ranking and the reward both come from Table, which is worked out anew from these
 * scores at each call, with sample rivals added. Once the week is over, the mark in the history
 * lets the reward be claimed. Prices come from common data rows through Values, which the play
 * fees use too.
 */
using Newtonsoft.Json;

namespace Limelight.LocalServer;

/// <summary>
/// The star league: a song for each day of the week, the same for everybody unless a player pays to change one. The week's score is
/// the sum of the days' best scores; after the week the player claims the reward of their rank or top percent.
/// </summary>
public static partial class StarLeagueCommands
{
    // The ranking shows the places around the player's, as far as a long scroll goes either way.
    const int Days = 7, Neighbours = 50;
    const string RewardTag = "starLeagueReward";

    public static LimelightLeagueRank GetRank(Call call)
    {
        var week = LeagueWeeks.Current(call);
        var table = Table(call, week);
        var own = table.FindIndex(entry => entry.UserId == call.UserId);
        List<LimelightLeagueRank.RankInfo> rows = [];
        if (table.Count > 0)
        {
            rows.Add(Row(call, table[0].UserId, table[0].Total, 0));
            // The leader at place 0 already has a row, so the window never starts below 1. A
            // player at place 120 of 400 gets places 70 to 170; one without a place (-1) gets 1 to
            // 50.
            var from = Math.Max(1, (own < 0 ? 1 : own) - Neighbours);
            var to = Math.Min(table.Count - 1, (own < 0 ? 0 : own) + Neighbours);
            for (var place = from; place <= to; place++)
                rows.Add(Row(call, table[place].UserId, table[place].Total, place));
            // A player with no score is not in the table, so their own row is added with the same
            // -1 that the reply gives as their rank.
            if (own < 0)
                rows.Add(Row(call, call.UserId, 0, -1));
        }

        return new LimelightLeagueRank
        {
            yearWeek = LeagueWeeks.YearWeek(week),
            curDay = LeagueWeeks.DayOf(call.Now),
            endAt = LeagueWeeks.EndMs(week),
            rank = own,
            totalScore = own < 0 ? 0 : table[own].Total,
            rate = own < 0 ? 0 : Rate(own, table.Count),
            isReceived = UnclaimedWeek(call) is not null,
            rankList = rows,
        };
    }

    public static LimelightLeagueMusic GetWeekPlayMusic(Call call)
    {
        var week = LeagueWeeks.Current(call);
        return new LimelightLeagueMusic
        {
            yearWeek = LeagueWeeks.YearWeek(week),
            curday = LeagueWeeks.DayOf(call.Now),
            musicList = Week(call, week).Days,
        };
    }

    /// <summary>A day that has come may get another song, for the diamonds that its changes so far set; its score starts again.</summary>
    public static ChangeMusic ChangeMusic(Call call, int selectDay)
    {
        var week = LeagueWeeks.Current(call);
        call.Require(selectDay >= 1 && selectDay <= LeagueWeeks.DayOf(call.Now), ResponseCode.NOT_EQUAL_STARLEAGUE_DAY);
        var days = Week(call, week).Days;
        var entry = days[selectDay - 1];
        // Leaves out all seven songs of the player's week, the one being replaced among them, so a
        // change brings a new song and no duplicate.
        var others = Songs(call).Where(song => days.TrueForAll(taken => taken.music != song)).ToList();
        call.Require(others.Count > 0, ResponseCode.EXCEPT);

        // The price is read before changeCount goes up, so the first change costs the first step.
        Balances.Charge(call, Currency.Diamond, ChangeCost(call, entry.changeCount));
        (entry.music, entry.score, entry.count) = (others[call.Random.Next(others.Count)], 0, 0);
        entry.changeCount++;
        call.Push("diamondStatus", call.Player.diamond, call.Player.freeDiamond);
        return new ChangeMusic
        {
            day = (short)selectDay,
            music = entry.music,
            score = entry.score,
            count = entry.count,
            changeCount = entry.changeCount,
        };
    }

    /// <summary>The reward of the last ended week in which the player scored, once.</summary>
    public static LimelightLeagueReward GetCorvanStageReword(Call call)
    {
        var week = UnclaimedWeek(call);
        call.Require(week is not null, ResponseCode.NOT_REWARD_TIMING);
        var table = Table(call, week.Value);
        var place = table.FindIndex(entry => entry.UserId == call.UserId);
        var rate = Rate(place, table.Count);
        // Once recorded, the week is passed over by UnclaimedWeek, even if no band matches and
        // nothing is granted.
        call.State<StarLeagueHistory>().Claimed.Add(week.Value);

        // The first matching band by code wins. A gradeMax of 1 to 3 is compared with the place
        // counted from 1, and a missing gradeMin means that one place only; other bands compare
        // the percent, both ends included. Place 3 of 200 is rank 4 and rate 1.5, so only a
        // percent band can match it.
        var band = call.Tables.Rows<CorvanStageRewardData>().OrderBy(row => row.code).FirstOrDefault(row => row.gradeMax is >= 1 and <= 3
            ? place + 1 >= (row.gradeMin ?? row.gradeMax) && place + 1 <= row.gradeMax
            : rate >= (row.rangeMin ?? 0) && rate <= (row.rangeMax ?? 100));
        List<RecentProvide> granted = [];
        foreach (var item in Items(band))
            granted.AddRange(Grants.Give(call, item.id, item.quantity, RewardTag));
        return new LimelightLeagueReward
        {
            turn = LeagueWeeks.YearWeek(week.Value),
            rank = place,
            score = table[place].Total,
            rate = rate,
            leaderCard = call.Player.leaderCard,
            reward = granted,
        };
    }

    /// <summary>A star-league play counts for the day whose song it was, today's first.</summary>
    [On]
    static void CountPlay(Call call, StageCleared stage)
    {
        if (stage.Mode != StageCleared.PlayMode.StarLeague)
            return;
        var week = LeagueWeeks.Current(call);
        var today = LeagueWeeks.DayOf(call.Now);
        var days = Week(call, week).Days;
        // The day set at the start of the play is used if it has come in the current week;
        // otherwise the latest day with the same song, or 0 if there is none. A play begun on day
        // 7 and finished on day 1 of the next week takes this second way, as 7 is greater than 1.
        var day = stage.Day is >= 1 and <= 7 && stage.Day <= today ? stage.Day
            : Enumerable.Range(1, today).Reverse().FirstOrDefault(day => days[day - 1].music == stage.MusicCode);
        if (day == 0)
            return;
        var entry = days[day - 1];
        // The count rises even when the score is no better, since the price of the day's next play
        // depends on it.
        entry.count++;
        entry.score = Math.Max(entry.score, stage.Score);
        call.State<StarLeagueHistory>().Played.Add(week);
    }

    /// <summary>
    /// Fills the week with its songs on first use. After that the stored list stands, whatever
    /// happens to the catalogue, and callers change its entries in place.
    /// </summary>
    static StarWeek Week(Call call, long week)
    {
        var state = call.State<StarWeek>(week);
        if (state.Days.Count == 0)
            state.Days = [.. WeekSongs(call, week).Select(song => new LimelightLeagueMusic.MusicInfo { music = song })];
        return state;
    }

    /// <summary>Everybody gets the same songs for a week, a different turn of the catalogue each week.</summary>
    static IEnumerable<short> WeekSongs(AnonymousCall call, long week)
    {
        var songs = Songs(call);
        // Each week moves on by seven songs and wraps round at the end. With 100 songs, week 30
        // takes indexes 10 to 16 and week 31 takes 17 to 23.
        return Enumerable.Range(0, Days).Select(day => songs[(int)((week * Days + day) % songs.Count)]);
    }

    /// <summary>
    /// Sorting by code gives every player the same index for a song, whatever the order of the
    /// rows.
    /// </summary>
    static List<short> Songs(AnonymousCall call) =>
        [.. call.Tables.Rows<MusicData>().Where(song => !song.isHidden).Select(song => song.code).Order()];

    /// <summary>The week's scores, the sample rivals' among them, best first; of equal ones, the earlier player.</summary>
    static List<(long UserId, long Total)> Table(AnonymousCall call, long week)
    {
        List<(long UserId, long Total)> players =
            [.. call.Everyone<StarWeek>(week).Select(entry => (entry.UserId, Total: entry.State.Days.Sum(day => (long)day.score)))];
        var current = LeagueWeeks.Current(call);
        // Rivals score for seven days in a past week, for the days up to today in the current one,
        // and for none in a later one.
        var daysCome = week < current ? Days : week == current ? LeagueWeeks.DayOf(call.Now) : 0;
        var songs = WeekSongs(call, week).ToList();
        var rivals = SampleRivals.All(call).Where(rival => !players.Exists(entry => entry.UserId == rival.Id))
            .Select(rival => (UserId: rival.Id, Total: SampleRivals.StarWeekTotal(rival, songs, daysCome)));
        // Totals of zero are dropped, so callers looking up a player without a score get -1.
        return [.. players.Concat(rivals).Where(entry => entry.Total > 0).OrderByDescending(entry => entry.Total).ThenBy(entry => entry.UserId)];
    }

    /// <summary>The top percent that a place lies in, 0 for the first of many.</summary>
    static double Rate(int place, int count) => count == 0 || place < 0 ? 0 : Math.Round(100.0 * place / count, 2);

    /// <summary>
    /// Gives the latest ended week still unclaimed, so repeated claims work backwards through older
    /// ones. The cast to a nullable makes Max return null on an empty set instead of throwing.
    /// </summary>
    static long? UnclaimedWeek(Call call)
    {
        var history = call.State<StarLeagueHistory>();
        var current = LeagueWeeks.Current(call);
        return history.Played.Where(week => week < current && !history.Claimed.Contains(week)).Select(week => (long?)week).Max();
    }

    static int ChangeCost(AnonymousCall call, int changes)
    {
        var steps = Values(call, 1)[0];
        // Past the last step the price stays the same: with 3 steps, changes 0, 1 and 2 read the
        // first three values and a seventh still reads the third. The limit of 5 keeps the index
        // inside the row.
        return Values(call, 0)[Math.Clamp(changes, 0, Math.Max(0, Math.Min(steps, 5) - 1))];
    }

    /// <summary>
    /// A missing row or value reads as 0, and there are always five entries, so callers may index 0
    /// to 4 unchecked.
    /// </summary>
    static int[] Values(AnonymousCall call, int code) => call.Tables.Find<CommonData>(code) is { } row
        ? [row.value1 ?? 0, row.value2 ?? 0, row.value3 ?? 0, row.value4 ?? 0, row.value5 ?? 0]
        : [0, 0, 0, 0, 0];

    static IEnumerable<(int id, int quantity)> Items(CorvanStageRewardData? band) =>
        band?.rewardItem is { } json
            ? (JsonConvert.DeserializeObject<List<RewardItem>>(json) ?? [])
                .Where(item => item.enable).Select(item => (item.id, item.quantity)) : [];

    static LimelightLeagueRank.RankInfo Row(AnonymousCall call, long userId, long total, int place)
    {
        var player = call.StateOf<Player>(userId);
        return new LimelightLeagueRank.RankInfo
        {
            totalScore = total,
            rank = place,
            objectID = userId,
            nickname = player.nickname,
            profileCode = player.profileCode,
            specialUserCode = player.specialUserCode,
            leaderCard = player.leaderCard,
        };
    }

    /// <summary>
    /// The property names must match the keys in the rewardItem JSON; an item without an enable key
    /// reads as false and is not granted.
    /// </summary>
    sealed record RewardItem(int id, int quantity, bool enable);
}
