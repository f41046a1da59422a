namespace Limelight.Records.Tables;

/// <summary>A reward for consecutive attendance within a month.</summary>
[Table("acd.bin")]
public class AttendanceConsecutiveData : IAsset
{
    /// <summary><c>IconType</c> of the reward.</summary>
    public short iconType;

    /// <summary>Icon of the reward.</summary>
    public short icon;

    /// <summary>Month the row belongs to.</summary>
    public short months;

    /// <summary>Number of consecutive attendances that earns the reward.</summary>
    public short consecutive;

    /// <summary>Reward quantity.</summary>
    public int quantity;
}
