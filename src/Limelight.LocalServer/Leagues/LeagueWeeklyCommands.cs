namespace Limelight.LocalServer;

public static partial class LeagueWeeklyCommands
{
    /// <summary>
    /// A player with no group this week is answered as not placed, with the week's end. A week that has ended is still answered until
    /// its reward is claimed, so that the game can see that the reward is due.
    /// </summary>
    public static LeagueWeeklyInfo GetRank(Call call)
    {
        var standing = call.State<LeagueStanding>();
        var week = LeagueWeeks.Current(call);
        var shownWeek = standing.Week != 0 ? standing.Week : week;
        var reply = new LeagueWeeklyInfo
        {
            leagueWeeklyID = shownWeek,
            allocated = standing.Week != 0,
            endAt = LeagueWeeks.EndMs(shownWeek),
            currentEndAt = LeagueWeeks.EndMs(week),
            leagueClass = standing.Class,
            updateClass = standing.Class,
            inactiveClass = standing.Class,
            lastWeekAverage = LeagueRules.Averages(call, shownWeek - 1),
        };
        if (standing.Week != 0)
        {
            reply.ranking = [.. LeagueRules.Members(call, standing.Week, standing.Group).Take(LeagueRules.GroupSize(call))
                .Select(member => LeagueRules.Row(call, member.UserId, member.Standing))];
            return reply;
        }

        DropIfIdle(call, standing, week);
        (reply.leagueClass, reply.inactiveClass) = (standing.Class, standing.Class);
        if (standing.DropWeek == week)
            reply.updateClass = standing.ClassBeforeDrop;
        return reply;
    }

    /// <summary>A player who let a whole week pass without playing drops a class, once for that week, where the class allows it.</summary>
    static void DropIfIdle(Call call, LeagueStanding standing, long week)
    {
        if (standing.LastActiveWeek == 0 || standing.LastActiveWeek >= week - 1 || standing.DropWeek == week)
            return;
        if (call.Tables.Find<LeagueWeeklyInfoData>((int)standing.Class) is not { degrade: >= 1 }
            || standing.Class == LeagueWeeklyClass.ClassB1)
            return;
        (standing.ClassBeforeDrop, standing.DropWeek) = (standing.Class, week);
        standing.Class--;
        standing.LastActiveWeek = week - 1;
    }

    public static LeagueWeeklyReward GetReward(Call call)
    {
        var standing = call.State<LeagueStanding>();
        call.Require(standing.Week != 0 && standing.Week < LeagueWeeks.Current(call), ResponseCode.NOT_REWARD_TIMING);
        return LeagueRules.Settle(call, standing).Reply;
    }

    /// <summary>Spends a jump-up ticket on the class that the last claim offered, before the player is placed in the new week.</summary>
    public static void JumpUp(Call call)
    {
        var standing = call.State<LeagueStanding>();
        call.Require(standing.Week == 0 && standing.JumpTo > standing.Class, ResponseCode.NOT_REWARD_TIMING);
        call.Require(call.State<ItemStacks>().TryTake(PaymentCategory.JUMPUP_TICKET, null, 1), ResponseCode.NOT_ENOUGH_BUY_COUNT);
        (standing.Class, standing.JumpTo) = (standing.JumpTo, LeagueWeeklyClass.None);
    }

    /// <summary>Headphones that the group has sent, taken all at once.</summary>
    public static List<GiveSendHeadphone> TakeLeagueGiftAll(Call call)
    {
        var gifts = call.State<LeagueGifts>();
        var taken = gifts.Waiting;
        gifts.Waiting = [];
        foreach (var gift in taken)
            Grants.Give(call, PaymentCategory.FREE_HEADPHONE, gift.quantity, "leagueGiftHeadPhone");
        return taken;
    }
}
