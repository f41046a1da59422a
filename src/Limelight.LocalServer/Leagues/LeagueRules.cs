namespace Limelight.LocalServer;

/// <summary>
/// The weekly league: a first cleared song places the player in a group of their class; the group is ranked by each player's five
/// best songs of the week; after the week the player claims the reward of their place and moves up or down.
/// </summary>
public static class LeagueRules
{
    public const int SongsCounted = 5;

    /// <summary>The song of a record slot that holds none.</summary>
    public const short RecordlessSong = -1;
    const int RankingClasses = (int)LeagueWeeklyClass.ClassM3 + 1;

    public static int GroupSize(AnonymousCall call) => call.Tables.ConfigInt(GameConfig.LEAGUE_WEEKLY_MAX_MEMBER_COUNT);

    /// <summary>A normal play counts for the week, and places a player who is in no group yet.</summary>
    [On]
    static void CountPlay(Call call, StageCleared stage)
    {
        if (stage.Mode != StageCleared.PlayMode.Normal)
            return;
        var standing = call.State<LeagueStanding>();
        var week = LeagueWeeks.Current(call);
        if (standing.Week != week)
        {
            // An unclaimed ended week would be lost: its reward is granted as the new week begins.
            if (standing.Week != 0)
                Settle(call, standing);
            Place(call, standing, week);
        }

        if (stage.Score > standing.Best.GetValueOrDefault(stage.MusicCode))
        {
            standing.Best[stage.MusicCode] = stage.Score;
            standing.UpdatedAt = call.NowMs;
        }
        if (stage.Leader is { } card)
            standing.Card = card;
        stage.LeagueClass = standing.Class;
    }

    static void Place(Call call, LeagueStanding standing, long week)
    {
        var groups = call.Shared<LeagueGroups>(week);
        var size = GroupSize(call);
        var group = groups.Groups.FindIndex(group => group.Class == standing.Class && group.Members.Count < size);
        if (group < 0)
        {
            groups.Groups.Add(new LeagueGroup { Class = standing.Class });
            group = groups.Groups.Count - 1;
        }
        groups.Groups[group].Members.Add(call.UserId);
        standing.JumpTo = LeagueWeeklyClass.None;
        (standing.Week, standing.Group, standing.Best, standing.UpdatedAt, standing.LastActiveWeek) = (week, group, [], call.NowMs, week);
        standing.Card = null;
    }

    /// <summary>
    /// The players of the player's group, best first: higher total, then the earlier time, then the higher id. The sample rivals of
    /// the nearest classes take the places that no player has taken, with the songs they have played that week.
    /// </summary>
    public static List<(long UserId, LeagueStanding Standing)> Members(AnonymousCall call, long week, int group)
    {
        var groups = call.Shared<LeagueGroups>(week).Groups;
        if (group < 0 || group >= groups.Count)
            return [];
        var players = groups[group].Members;
        var all = SampleRivals.All(call);
        var rivals = SampleRivals.ForGroup([.. all.Where(rival => !players.Contains(rival.Id))], groups[group].Class,
            GroupSize(call) - players.Count, SongsCounted).Select(rival => (rival.Id, RivalStanding(call, rival, week, groups[group].Class)));
        return [.. players.Select(id => (id, call.StateOf<LeagueStanding>(id)))
            .Where(member => member.Item2.Week == week)
            .Concat(rivals)
            .OrderByDescending(member => member.Item2.Total)
            .ThenBy(member => member.Item2.UpdatedAt).ThenByDescending(member => member.Item1)];
    }

    /// <summary>A sample rival's week in a class: the songs they have played by the day that the server's clock has reached.</summary>
    internal static LeagueStanding RivalStanding(AnonymousCall call, SampleRivals.Rival rival, long week, LeagueWeeklyClass leagueClass)
    {
        var current = LeagueWeeks.Current(call);
        var daysCome = week < current ? 7 : week == current ? LeagueWeeks.DayOf(call.Now) : 0;
        var songs = SampleRivals.LeagueWeekSongs(rival, SongsCounted, daysCome);
        // Each played their last song of the week in the evening of its day, a few minutes apart, and none later than now.
        var lastPlay = LeagueWeeks.Start(week).AddDays(Math.Max(0, songs.Count - 1 - rival.Index % 2)).AddHours(19)
            .AddMinutes(rival.Index * 7);
        return new LeagueStanding
        {
            Class = leagueClass,
            Week = week,
            Best = songs,
            UpdatedAt = Math.Min(ServerClock.ToMs(lastPlay), call.NowMs),
            LastActiveWeek = week,
        };
    }

    /// <summary>Ends a week for the player: the reward of their place, and the class of the weeks to come.</summary>
    public static (LeagueWeeklyReward Reply, LeagueResult Result) Settle(Call call, LeagueStanding standing)
    {
        var members = Members(call, standing.Week, standing.Group);
        var place = Math.Max(0, members.FindIndex(member => member.UserId == call.UserId));
        var row = call.Tables.Find<LeagueWeeklyInfoData>((int)standing.Class);
        var size = GroupSize(call);
        var next = standing.Class;
        if (row is not null && place < row.promote)
            next = (LeagueWeeklyClass)Math.Min((int)next + 1, (int)LeagueWeeklyClass.ClassM3);
        else if (row is { degrade: >= 1 } && place >= size - row.degrade)
            next = (LeagueWeeklyClass)Math.Max((int)next - 1, (int)LeagueWeeklyClass.ClassB1);

        var result = new LeagueResult(standing.Week, standing.Class, standing.Total, place);
        var reply = new LeagueWeeklyReward
        {
            leagueWeeklyID = standing.Week,
            leagueClass = standing.Class,
            updateClass = next,
            jumpedClass = (LeagueWeeklyClass)Math.Min((int)next + 1, (int)LeagueWeeklyClass.ClassM3),
            reward = Reward(call, standing.Class, place),
            ranking = [.. members.Select(member => FinalRow(call, member.UserId, member.Standing))],
        };
        (standing.Class, standing.Week, standing.Best, standing.Last, standing.JumpTo) = (next, 0, [], result, reply.jumpedClass);
        return (reply, result);
    }

    /// <summary>First place is paid by the class's base row, every other place by its own row.</summary>
    static List<RecentProvide> Reward(Call call, LeagueWeeklyClass leagueClass, int place)
    {
        var row = call.Tables.Rows<LeagueWeeklyRewardData>().FirstOrDefault(row => row.leagueClass == leagueClass && row.grade == place);
        if (row is null)
            return [];
        List<RecentProvide> granted = [.. Grants.Give(call, row.paymentCategory1, row.quantity1, "weeklyLeagueReward", row.itemType1)];
        if (row is { paymentCategory2: { } second, quantity2: { } quantity2 })
            granted.AddRange(Grants.Give(call, second, quantity2, "weeklyLeagueReward", row.itemType2 ?? 0));
        if (row is { paymentCategory3: { } third, quantity3: { } quantity3 })
            granted.AddRange(Grants.Give(call, third, quantity3, "weeklyLeagueReward", row.itemType3 ?? 0));
        return granted;
    }

    public static LeagueWeeklyInfo.Ranking Row(AnonymousCall call, long userId, LeagueStanding standing)
    {
        var player = call.StateOf<Player>(userId);
        var songs = standing.TopSongs(SongsCounted);
        (short Song, int Score) Song(int index) => index < songs.Count ? songs[index] : (RecordlessSong, 0);
        return new LeagueWeeklyInfo.Ranking
        {
            objectID = userId,
            nickname = player.nickname,
            specialUserCode = player.specialUserCode,
            profileCode = player.profileCode,
            leaderCard = standing.Card ?? player.leaderCard,
            updatedAt = standing.UpdatedAt,
            music1ID = Song(0).Song,
            score1 = Song(0).Score,
            music2ID = Song(1).Song,
            score2 = Song(1).Score,
            music3ID = Song(2).Song,
            score3 = Song(2).Score,
            music4ID = Song(3).Song,
            score4 = Song(3).Score,
            music5ID = Song(4).Song,
            score5 = Song(4).Score,
            isArenaMember = player.isArenaMember,
        };
    }

    static LeagueWeeklyReward.Ranking FinalRow(AnonymousCall call, long userId, LeagueStanding standing)
    {
        var row = Players.AsSeen<LeagueWeeklyReward.Ranking>(call, userId);
        (row.updatedAt, row.totalScore) = (standing.UpdatedAt, standing.Total);
        return row;
    }

    /// <summary>
    /// The average total of each class in a week, over the players who were placed in it. The sample rivals played each past week
    /// in the class that their scores earn, one in each class above Bronze I and the rest in it, so that no class shows an empty
    /// average and each shows what plays of the songs reach.
    /// </summary>
    public static List<int> Averages(AnonymousCall call, long week)
    {
        var totals = new List<long>[RankingClasses];
        for (var index = 0; index < totals.Length; index++)
            totals[index] = [];
        if (week < LeagueWeeks.Current(call))
            AddRivalWeeks(call, totals);
        foreach (var group in call.Shared<LeagueGroups>(week).Groups)
        {
            foreach (var id in group.Members)
            {
                var standing = call.StateOf<LeagueStanding>(id);
                int? total = standing.Week == week ? standing.Total : standing.Last?.Week == week ? standing.Last.Total : null;
                if (total is { } value && (int)group.Class is >= 0 and < RankingClasses)
                    totals[(int)group.Class].Add(value);
            }
        }
        return [.. totals.Select(list => list.Count == 0 ? 0 : (int)list.Average())];
    }

    // A rival's week is their five best songs, in the class that those earn.
    static void AddRivalWeeks(AnonymousCall call, List<long>[] totals)
    {
        var rivals = SampleRivals.All(call);
        foreach (var rival in rivals)
        {
            var leagueClass = (int)SampleRivals.WeeklyClass(rivals, rival, SongsCounted);
            if (leagueClass is >= 0 and < RankingClasses)
                totals[leagueClass].Add(SampleRivals.LeagueWeekTotal(rival, SongsCounted));
        }
    }
}
