using Limelight.Records.Tables;

namespace Limelight.LocalServer;

/// <summary>The items that a battle hands each player, in the order in which their gauge earns them, again and again.</summary>
static class BattleItems
{
    public const int SpeedUp = 100, SpeedDown = 101, FadeOut = 102, Bomb = 103, Shield = 104;

    const int Count = 8;

    static readonly int[] Codes = [SpeedUp, SpeedDown, FadeOut, Bomb, Shield];

    /// <summary>Both players get the same list, so that neither is luckier.</summary>
    public static int[] Draw(AnonymousCall call) => [.. Enumerable.Range(0, Count).Select(_ => Codes[call.Random.Next(Codes.Length)])];

    /// <summary>Seconds that an item of the level lasts, from the battle's settings.</summary>
    public static double Seconds(AnonymousCall call, int code, int level)
    {
        var row = call.Tables.Find<MusicBattleCommonData>(code);
        return (level > 0 ? row?.integerValue02 : row?.integerValue01) ?? 3;
    }
}
