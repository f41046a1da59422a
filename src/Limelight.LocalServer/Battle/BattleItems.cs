namespace Limelight.LocalServer;

/// <summary>The items that a battle hands each player, in the order in which their gauge earns them, again and again.</summary>
static class BattleItems
{
    public const int SpeedUp = 100, SpeedDown = 101, FadeOut = 102, Bomb = 103, Shield = 104;

    const int Count = 8;

    static readonly int[] Codes = [SpeedUp, SpeedDown, FadeOut, Bomb, Shield];

    /// <summary>Both players get the same list, so that neither is luckier.</summary>
    public static int[] Draw(AnonymousCall call) => [.. Enumerable.Range(0, Count).Select(_ => Codes[call.Random.Next(Codes.Length)])];

    /// <summary>The battle's settings of the item gauge and the shields, as the game reads them.</summary>
    public static Gauge GaugeOf(AnonymousCall call)
    {
        var (max, judged, shields) = (call.Tables.Find<MusicBattleCommonData>(200), call.Tables.Find<MusicBattleCommonData>(201),
            call.Tables.Find<MusicBattleCommonData>(202));
        return new(max?.integerValue01 ?? 0, judged?.integerValue01 ?? 0, judged?.integerValue02 ?? 0, judged?.integerValue03 ?? 0,
            shields?.integerValue01 ?? 0);
    }

    /// <summary>
    /// The points that a judgement adds to a player's item gauge, the points that fill it with an item, and the shields that each
    /// player brings besides the items of the list.
    /// </summary>
    public sealed record Gauge(int Max, int SuperPerfect, int Perfect, int Other, int Shields)
    {
        /// <summary>
        /// The most items that these judgements can have earned: a missed note counts as much as a good one, as a touched bomb does,
        /// and a gauge without a maximum earns an item with every judgement.
        /// </summary>
        public long Earned(BattleReports.Counts heard)
        {
            long points = ((long)heard.SuperPerfect * SuperPerfect) + ((long)heard.Perfect * Perfect) + (((long)heard.Good + heard.Miss) * Other);
            return Max <= 0 ? heard.Judged : points / Max;
        }
    }

    /// <summary>Seconds that an item of the level lasts, from the battle's settings.</summary>
    public static double Seconds(AnonymousCall call, int code, int level)
    {
        var row = call.Tables.Find<MusicBattleCommonData>(code);
        return (level > 0 ? row?.integerValue02 : row?.integerValue01) ?? 3;
    }
}
