namespace Limelight.LocalServer;

/// <summary>The rhythm points that a clear earns, worked out as the game shows them, and the bonuses that come on top.</summary>
public static class StageRewards
{
    public const string ClearTag = "clearReward";
    public const string BurningTimeTag = "burningTime";
    public const string AnniversaryTag = "anniversaryBonus";

    /// <summary>
    /// The weight of the judgement that the player hit most, times the difficulty's factor, plus the score's share: the level
    /// bonus and the rest that the result screen counts up, together.
    /// </summary>
    public static int RhythmPoints(Call call, Difficult difficulty, int score, int good, int perfect, int superPerfect)
    {
        var tables = call.Tables;
        double weight = superPerfect >= perfect && superPerfect >= good ? tables.ConfigFloat(GameConfig.JUDGEMENT_SCORE_SPERFECT)
            : perfect >= good ? tables.ConfigFloat(GameConfig.JUDGEMENT_SCORE_PERFECT)
            : tables.ConfigFloat(GameConfig.JUDGEMENT_SCORE_GOOD);
        int factor = tables.ConfigInt(difficulty switch
        {
            Difficult.EASY => GameConfig.RP_BONUS_EASY,
            Difficult.NORMAL => GameConfig.RP_BONUS_NORMAL,
            _ => GameConfig.RP_BONUS_HARD,
        });
        float share = (float)score / tables.ConfigInt(GameConfig.RP_BONUS_REVISION) + tables.ConfigInt(GameConfig.RP_BONUS);
        float total = (float)(weight * factor + share);
        return (int)Math.Round(2 * total, MidpointRounding.ToEven);
    }

    /// <summary>
    /// The clear's rhythm points, then each bonus that runs, each under its own tag. The release bonus is a clear's, which a play that
    /// ended early is not.
    /// </summary>
    public static List<RecentProvide> Give(Call call, StagePlays.OpenPlay play, int rhythmPoints, bool finished = true)
    {
        var rewards = Grants.Give(call, PaymentCategory.FREE_RHYTHM_POINT, rhythmPoints, ClearTag);
        if (call.Player.burningTicketStatus?.Find(status => status.category == PaymentCategory.BURNING_TICKET_RHYTHM_POINT
                && status.startAt <= call.NowMs && call.NowMs <= status.endAt) is { } burning)
            rewards.AddRange(Grants.Give(call, PaymentCategory.FREE_RHYTHM_POINT,
                (int)Math.Round(rhythmPoints * burning.rate), BurningTimeTag));
        if (finished && ReleaseBonus(call, play) is > 0 and var bonus)
            rewards.AddRange(Grants.Give(call, PaymentCategory.FREE_RHYTHM_POINT, bonus, AnniversaryTag));
        return rewards;
    }

    /// <summary>When the release bonus is paid in rhythm points, a play started near the song's release day earns them.</summary>
    static int ReleaseBonus(Call call, StagePlays.OpenPlay play)
    {
        var config = call.Tables.Config(GameConfig.RELEASE_BONUS_VALUE);
        if (config.integerValue is not { } points || call.Tables.Find<MusicData>(play.MusicCode)?.releaseDate is not { } released)
            return 0;
        int days = call.Tables.ConfigInt(GameConfig.RELEASE_BONUS_DAYS);
        var start = ServerClock.ToDateTime(play.StartedAt);
        var release = ServerClock.ToDateTime(released);
        foreach (int year in (int[])[start.Year - 1, start.Year, start.Year + 1])
        {
            if (release is { Month: 2, Day: 29 } && !DateTime.IsLeapYear(year))
                continue;
            var anniversary = new DateTime(year, release.Month, release.Day, release.Hour, release.Minute, release.Second, release.Kind);
            if (anniversary.AddDays(-days) <= start && start < anniversary.AddDays(days + 1))
                return points;
        }

        return 0;
    }
}
