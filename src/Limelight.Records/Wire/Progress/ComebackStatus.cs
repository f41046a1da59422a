namespace Limelight.Records.Wire;

/// <summary>A comeback attendance: which of its seven rewards were taken.</summary>
public sealed class ComebackStatus
{
    /// <summary><c>ComebackAttendanceData</c> code.</summary>
    public short comebackAttendanceID { get; set; }

    public bool isTakeReward1 { get; set; }
    public bool isTakeReward2 { get; set; }
    public bool isTakeReward3 { get; set; }
    public bool isTakeReward4 { get; set; }
    public bool isTakeReward5 { get; set; }
    public bool isTakeReward6 { get; set; }
    public bool isTakeReward7 { get; set; }

    /// <summary>End of the attendance.</summary>
    public long endAt { get; set; }
}
