namespace Limelight.Records.Tables;

/// <summary>The up to six steps of a play-time attendance, each earned after a running play time.</summary>
[Table("pta.bin")]
public class PlaytimeAttendanceData : IAsset
{
    /// <summary>Play time that earns step 1 to 6.</summary>
    public short? runningTime1;

    /// <summary>Icon of step 1 to 6's reward.</summary>
    public short? rewardIcon1;

    /// <summary>Quantity of step 1 to 6's reward.</summary>
    public int? rewardQuantity1;

    /// <summary>Quantity of step 1 to 6 is shown.</summary>
    public bool? rewardQuantityShow1;

    public short? runningTime2;
    public short? rewardIcon2;
    public int? rewardQuantity2;
    public bool? rewardQuantityShow2;
    public short? runningTime3;
    public short? rewardIcon3;
    public int? rewardQuantity3;
    public bool? rewardQuantityShow3;
    public short? runningTime4;
    public short? rewardIcon4;
    public int? rewardQuantity4;
    public bool? rewardQuantityShow4;
    public short? runningTime5;
    public short? rewardIcon5;
    public int? rewardQuantity5;
    public bool? rewardQuantityShow5;
    public short? runningTime6;
    public short? rewardIcon6;
    public int? rewardQuantity6;
    public bool? rewardQuantityShow6;
}
