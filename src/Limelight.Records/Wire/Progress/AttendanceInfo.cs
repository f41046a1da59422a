/*
 * Keeps one reward flag for each possible day of a month as separate settable properties, next to
 * two counters that nothing here derives from the flags. GetTakeRewardArray gathers the flags by
 * position, so the index is the day number less one: day1 lands at 0 and day31 at 30. Each call
 * builds a fresh array, and writing to it leaves the properties as they were.
 */
namespace Limelight.Records.Wire;

/// <summary>The monthly attendance: which days had their reward taken.</summary>
public sealed class AttendanceInfo
{
    public bool day1 { get; set; }
    public bool day2 { get; set; }
    public bool day3 { get; set; }
    public bool day4 { get; set; }
    public bool day5 { get; set; }
    public bool day6 { get; set; }
    public bool day7 { get; set; }
    public bool day8 { get; set; }
    public bool day9 { get; set; }
    public bool day10 { get; set; }
    public bool day11 { get; set; }
    public bool day12 { get; set; }
    public bool day13 { get; set; }
    public bool day14 { get; set; }
    public bool day15 { get; set; }
    public bool day16 { get; set; }
    public bool day17 { get; set; }
    public bool day18 { get; set; }
    public bool day19 { get; set; }
    public bool day20 { get; set; }
    public bool day21 { get; set; }
    public bool day22 { get; set; }
    public bool day23 { get; set; }
    public bool day24 { get; set; }
    public bool day25 { get; set; }
    public bool day26 { get; set; }
    public bool day27 { get; set; }
    public bool day28 { get; set; }
    public bool day29 { get; set; }
    public bool day30 { get; set; }
    /// <summary>
    /// The array has 31 elements whatever the month, so in a 30-day month index 30 is still there
    /// and reads false unless this was set.
    /// </summary>
    public bool day31 { get; set; }

    /// <summary>Days attended in a row.</summary>
    public short consecutiveCount { get; set; }

    /// <summary>Replenishment count.</summary>
    public short replenishmentCount { get; set; }

    /// <summary>The flags as a new array, the first one first.</summary>
    public bool[] GetTakeRewardArray() =>
    [
        day1, day2, day3, day4, day5, day6, day7, day8, day9, day10, day11, day12, day13, day14, day15, day16, day17, day18, day19,
        day20, day21, day22, day23, day24, day25, day26, day27, day28, day29, day30, day31,
    ];
}
