namespace Limelight.Records.Wire;

/// <summary>The play-time attendance: which of its six steps were taken.</summary>
public sealed class PlaytimeAttendance
{
    public bool isTakeReward1 { get; set; }
    public bool isTakeReward2 { get; set; }
    public bool isTakeReward3 { get; set; }
    public bool isTakeReward4 { get; set; }
    public bool isTakeReward5 { get; set; }
    public bool isTakeReward6 { get; set; }

    /// <summary>Time the play-time attendance started.</summary>
    public long createdAt { get; set; }

    /// <summary>The flags as a new array, the first one first.</summary>
    public bool[] GetTakeRewardArray() =>
    [
        isTakeReward1, isTakeReward2, isTakeReward3, isTakeReward4, isTakeReward5, isTakeReward6,
    ];

    public long GetCreateAt() => createdAt;
}
