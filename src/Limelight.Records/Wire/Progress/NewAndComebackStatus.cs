/*
 * Holds up to thirty reward flags for one attendance, with its code, day count, end time and
 * token. GetTakeRewardArray lists the flags in day order so that callers can index them: day n is
 * at n - 1, which puts isTakeReward8 at 7. The array is a snapshot, so a later change to a
 * property does not reach an array already handed out. The flags and consecutiveCount are stored
 * independently, and nothing here keeps them in agreement.
 */
namespace Limelight.Records.Wire;

/// <summary>A newcomer, comeback or event attendance: which days had their reward taken.</summary>
public sealed class NewAndComebackStatus
{
    /// <summary>Code of the attendance.</summary>
    public short comebackAttendanceID { get; set; }

    public bool isTakeReward1 { get; set; }
    public bool isTakeReward2 { get; set; }
    public bool isTakeReward3 { get; set; }
    public bool isTakeReward4 { get; set; }
    public bool isTakeReward5 { get; set; }
    public bool isTakeReward6 { get; set; }
    public bool isTakeReward7 { get; set; }
    /// <summary>
    /// ComebackStatus stops at seven flags, while this type goes on to thirty. For a shorter
    /// attendance the flags that are not set stay false, so a false value alone does not tell an
    /// untaken day from a day that does not exist.
    /// </summary>
    public bool isTakeReward8 { get; set; }
    public bool isTakeReward9 { get; set; }
    public bool isTakeReward10 { get; set; }
    public bool isTakeReward11 { get; set; }
    public bool isTakeReward12 { get; set; }
    public bool isTakeReward13 { get; set; }
    public bool isTakeReward14 { get; set; }
    public bool isTakeReward15 { get; set; }
    public bool isTakeReward16 { get; set; }
    public bool isTakeReward17 { get; set; }
    public bool isTakeReward18 { get; set; }
    public bool isTakeReward19 { get; set; }
    public bool isTakeReward20 { get; set; }
    public bool isTakeReward21 { get; set; }
    public bool isTakeReward22 { get; set; }
    public bool isTakeReward23 { get; set; }
    public bool isTakeReward24 { get; set; }
    public bool isTakeReward25 { get; set; }
    public bool isTakeReward26 { get; set; }
    public bool isTakeReward27 { get; set; }
    public bool isTakeReward28 { get; set; }
    public bool isTakeReward29 { get; set; }
    /// <summary>
    /// The last flag, at index 29. A further one would also have to be added to GetTakeRewardArray,
    /// which names each property by hand.
    /// </summary>
    public bool isTakeReward30 { get; set; }

    /// <summary>Days attended.</summary>
    public short consecutiveCount { get; set; }

    /// <summary>End of the attendance.</summary>
    public long endAt { get; set; }

    /// <summary>Attendance token of the day.</summary>
    public short attendanceToken { get; set; }

    /// <summary>The flags as a new array, the first one first.</summary>
    public bool[] GetTakeRewardArray() =>
    [
        isTakeReward1, isTakeReward2, isTakeReward3, isTakeReward4, isTakeReward5, isTakeReward6, isTakeReward7, isTakeReward8,
        isTakeReward9, isTakeReward10, isTakeReward11, isTakeReward12, isTakeReward13, isTakeReward14, isTakeReward15,
        isTakeReward16, isTakeReward17, isTakeReward18, isTakeReward19, isTakeReward20, isTakeReward21, isTakeReward22,
        isTakeReward23, isTakeReward24, isTakeReward25, isTakeReward26, isTakeReward27, isTakeReward28, isTakeReward29,
        isTakeReward30,
    ];
}
