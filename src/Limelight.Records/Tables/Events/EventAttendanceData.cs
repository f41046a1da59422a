namespace Limelight.Records.Tables;

/// <summary>One day of an event attendance with up to five rewards.</summary>
[Table("eat.bin")]
public class EventAttendanceData : IAsset
{
    /// <summary>Group the day belongs to.</summary>
    public short attendanceGroup;

    /// <summary>Day number within the attendance.</summary>
    public short days;

    /// <summary>Header icon.</summary>
    public short? headerIcon;

    /// <summary>Icon of reward 1 to 5.</summary>
    public short? rewardIcon1;
    public short? rewardIcon2;
    public short? rewardIcon3;
    public short? rewardIcon4;
    public short? rewardIcon5;

    /// <summary>Quantity of reward 1 to 5.</summary>
    public int? rewardQuantity1;
    public int? rewardQuantity2;
    public int? rewardQuantity3;
    public int? rewardQuantity4;
    public int? rewardQuantity5;

    /// <summary>Quantity of reward 1 to 5 is shown.</summary>
    public bool? rewardQuantityShow1;
    public bool? rewardQuantityShow2;
    public bool? rewardQuantityShow3;
    public bool? rewardQuantityShow4;
    public bool? rewardQuantityShow5;

    /// <summary>Day's popup is a store offer.</summary>
    public bool popupStoreType;
}
