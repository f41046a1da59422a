namespace Limelight.Records.Tables;

/// <summary>One reward step of a world-record season.</summary>
[Table("wrc.bin")]
public class WorldRecordData : RecordRewardRow
{
    /// <summary>Only whether it is given is read.</summary>
    public bool? version;

    /// <summary>Most rewards that can be achieved (no value: 0).</summary>
    public int? rewardAchieveCount;

    /// <summary>Rank of the reward step (no value: -1).</summary>
    public int? rank;

    /// <summary>World-record season.</summary>
    public short seasonCode;
}
