namespace Limelight.LocalServer;

// A star-league play: the start charges it by the common values' rule, the completion counts it for its day.
public static partial class StarLeagueCommands
{
    const int FreeCount = 2, FeeCost = 3, FeeType = 4, FeeSteps = 5, HeadphoneUse = 15, PastFeeCost = 16, PastFeeType = 17,
        PastFeeSteps = 18, RhythmPointFee = 3, PastPlaysAtFirstPrice = 3;

    /// <summary>Today's song is free a few times a day, for headphones; then, and on earlier days, each play has its price.</summary>
    public static object CorvanStageStart(Call call, int today, Difficult difficult, short noticeVersion)
    {
        var week = LeagueWeeks.Current(call);
        var current = LeagueWeeks.DayOf(call.Now);
        call.Require(today >= 1 && today <= current, ResponseCode.NOT_EQUAL_STARLEAGUE_DAY);
        var entry = Week(call, week).Days[today - 1];
        Charge(call, today == current, entry.count);
        var play = GameCommands.Start(call, entry.music, difficult, StageCleared.PlayMode.StarLeague, pays: false);
        play.Day = today;
        return new { vevazuRedeAppear = (short)0, musicID = play.Id, simpleNotice = (List<SimpleNotice>?)null, version = noticeVersion };
    }

    /// <summary>What the play of a day costs after <paramref name="count"/> plays of that day: the fee, or headphones while free.</summary>
    internal static (Currency Currency, int Price) Fee(AnonymousCall call, bool isToday, int count)
    {
        if (isToday && count < Values(call, FreeCount)[0])
            return (Currency.Headphone, Values(call, HeadphoneUse)[0]);
        var (cost, type, steps) = isToday ? (FeeCost, FeeType, FeeSteps) : (PastFeeCost, PastFeeType, PastFeeSteps);
        var index = isToday ? count - Values(call, FreeCount)[0] : count <= PastPlaysAtFirstPrice ? 0 : count - PastPlaysAtFirstPrice;
        var last = Math.Max(0, Math.Min(Values(call, steps)[0], 5) - 1);
        var currency = Values(call, type)[0] == RhythmPointFee ? Currency.RhythmPoint : Currency.Diamond;
        return (currency, Values(call, cost)[Math.Clamp(index, 0, last)]);
    }

    static void Charge(Call call, bool isToday, int count)
    {
        var (currency, price) = Fee(call, isToday, count);
        if (price <= 0)
            return;
        Balances.Charge(call, currency, price);
        if (currency == Currency.Diamond)
            call.Push("diamondStatus", call.Player.diamond, call.Player.freeDiamond);
    }

    /// <summary>
    /// The reply is the grant alone: a star-league play of the whole song earns its week's reward, not a clear's; one that ended
    /// early counts for nothing.
    /// </summary>
    public static object CorvanStageComplete(Call call, int playId, int score, int miss, int good, int perfect, int sPerfect,
        int combo, long leaderCardObjectID, int starMiss, int starGood, int starPerfect, int starSPerfect, int missionGood,
        int missionPerfect, int missionSPerfect) =>
        GameCommands.Complete(call, playId, StageCleared.PlayMode.StarLeague, () =>
        {
            var play = call.State<StagePlays>().Open!;
            bool finished = ChartNotes.Check(call, play, score, miss, good, perfect, sPerfect, combo);
            // The star notes are some of the notes judged.
            call.Require(starMiss >= 0 && starGood >= 0 && starPerfect >= 0 && starSPerfect >= 0 && starMiss <= miss
                && starGood <= good && starPerfect <= perfect && starSPerfect <= sPerfect, ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED);
            if (!finished)
                return new List<RecentProvide>();
            var cleared = new StageCleared(play.Mode, play.MusicCode, play.Difficulty, score)
            { Miss = miss, Good = good, Perfect = perfect, SuperPerfect = sPerfect, Combo = combo, Day = play.Day };
            call.Raise(cleared);
            return cleared.Rewards;
        });
}
